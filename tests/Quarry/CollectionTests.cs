/*
 * Pins down the rules of the SDK's concurrent dictionaries and queues. The single-threaded tests
 * spell out what is stored, returned or dropped with small values; the threaded ones count
 * overlaps, losses and doubles under contention. Waits on tasks carry a time limit, so a deadlock
 * fails the test instead of hanging it.
 */
using PepperLagoon.Quarry;

namespace PepperLagoon.Tests.Quarry;

public class CollectionTests
{
    [Fact]
    public void Updates_store_remove_or_leave_keys_as_their_results_say()
    {
        var texts = new QConcurrentDict<string, string>([new("kept", "k")]);
        // A null result means no entry: nothing is stored for a missing key, and a present key is
        // removed, as the next Compute shows.
        Assert.Null(texts.Compute("missing", (_, _) => null));
        Assert.False(texts.ContainsKey("missing"));
        // The function checks its own arguments: had it not been given true and "k", "wrong" would
        // come back and fail the assertion.
        Assert.Null(texts.Compute("kept", (present, value) => present && value == "k" ? null : "wrong"));
        Assert.False(texts.ContainsKey("kept"));

        texts["a"] = "1";
        var called = false;
        Assert.Equal(
            (false, "1"),
            texts.ComputeIfAbsent(
                "a",
                () =>
                {
                    called = true;
                    return "2";
                }
            )
        );
        Assert.False(called);
        // The flag is true although no key is stored, so it tells that the key was absent and the
        // function ran, not that an entry now exists.
        Assert.Equal((true, (string?)null), texts.ComputeIfAbsent("b", () => null));
        Assert.False(texts.ContainsKey("b"));
        Assert.Equal((false, (string?)null), texts.ComputeIfPresent("b", _ => "never"));
        Assert.Equal("1", texts.GetOrSet("a", "other"));
        Assert.Equal("new", texts.GetOrSet("c", "new"));
        // Replace acts on present keys and does not create one.
        Assert.False(texts.Replace("d", "x"));
        Assert.False(texts.ContainsKey("d"));
        // Add overwrites a present key, where Dictionary would throw.
        texts.Add("a", "replaced");
        Assert.Equal("replaced", texts["a"]);

        var nulls = new QConcurrentDict<string, string?>();
        // Unlike a null returned from Compute, a null set through the indexer is stored as an
        // entry, and Contains tells it from a missing key.
        nulls["n"] = null;
        Assert.True(nulls.Contains(new("n", null)));
        Assert.False(nulls.Contains(new("gone", null)));

        var counts = new QConcurrentDict<AdType, int>();
        // An absent key passes the default, so 0 + 1 is stored; -1 would show that the key was
        // wrongly taken as present.
        Assert.Equal(1, counts.Compute(AdType.Reward, (present, count) => present ? -1 : count + 1));
        // With a value type there is no null to mean removal, so 0 is stored like any other
        // result.
        Assert.Equal(0, counts.Compute(AdType.Banner, (_, _) => 0));
        Assert.True(counts.ContainsKey(AdType.Banner));

        var other = new QConcurrentDictionary<string, string>();
        other["x"] = "1";
        Assert.Equal((false, (string?)null), other.ComputeIfAbsent("x", () => "2"));
    }

    [Fact]
    public async Task A_function_may_use_its_own_key_again_and_a_failing_one_frees_it()
    {
        var map = new QConcurrentDict<string, int>();
        // The nested calls leave 6 under the key, then the function's own result, 6 + 1 = 7,
        // replaces it.
        map.Compute(
            "k",
            (_, _) =>
            {
                map["k"] = 5;
                map.Remove("k");
                map["k"] = 6;
                return map["k"] + 1;
            }
        );
        Assert.Equal(7, map["k"]);
        Assert.Throws<InvalidOperationException>(() =>
            map.Compute("k", (_, _) => throw new InvalidOperationException())
        );
        // Run from another task because a thread may take its own key again, which would hide a
        // key left held by the failed call. The value is still 7, so this gives 8.
        await Task.Run(() => map.Compute("k", (_, value) => value + 1)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(8, map["k"]);
        Assert.Throws<ArgumentNullException>(() => new QConcurrentDict<string, int>().Compute(null!, (_, v) => v));
    }

    [Fact]
    public async Task Many_threads_never_interleave_on_a_key_even_while_clears_are_pending()
    {
        const int Threads = 8,
            Rounds = 3000;
        var map = new QConcurrentDict<int, int>();
        // Counts the threads inside the function for each key; a value other than 1 after the
        // increment means two overlapped.
        var inside = new int[4];
        // Raised with a plain increment, which is sound only while the map keeps functions on the
        // same key apart. An overlap could lose a count and make the sum fall short.
        var totals = new int[4];
        var violations = 0;
        var stop = 0;
        var workers = Enumerable
            .Range(0, Threads)
            .Select(thread =>
                Task.Factory.StartNew(
                    () =>
                    {
                        for (var round = 0; round < Rounds; round++)
                        {
                            // Eight threads share four keys, so threads 1 and 5 both want key 1 in
                            // round 0.
                            var key = (thread + round) % 4;
                            map.Compute(
                                key,
                                (_, value) =>
                                {
                                    if (Interlocked.Increment(ref inside[key]) != 1)
                                        Interlocked.Increment(ref violations);
                                    // The nested write takes the key again, also while a clear waits for it.
                                    map[key] = value + 1;
                                    if (!map.TryGetValue(key, out var seen) || seen != value + 1)
                                        Interlocked.Increment(ref violations);
                                    totals[key]++;
                                    Interlocked.Decrement(ref inside[key]);
                                    return value + 1;
                                }
                            );
                        }
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        var clearer = Task.Factory.StartNew(
            () =>
            {
                for (var i = 0; i < 200 && Volatile.Read(ref stop) == 0; i++)
                    map.Clear();
            },
            TaskCreationOptions.LongRunning
        );
        await Task.WhenAll(workers).WaitAsync(TimeSpan.FromSeconds(60));
        Volatile.Write(ref stop, 1);
        await clearer.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.Equal(0, violations);
        // The runs are summed from totals, 8 × 3000 = 24000, because the clears wipe the map's own
        // values along the way.
        Assert.Equal(Threads * Rounds, totals.Sum());
    }

    [Fact]
    public void A_limit_queue_keeps_the_newest_bound_plus_one()
    {
        var queue = new QLimitQueue<int>(100);
        for (var i = 1; i <= 150; i++)
            queue.Enqueue(i);
        // A bound of 100 keeps 101 items: of 1 to 150, those from 50 to 150 remain. A bound of 0
        // keeps one.
        Assert.Equal(Enumerable.Range(50, 101), queue);

        var tiny = new QLimitQueue<int>(0);
        tiny.Enqueue(1);
        tiny.Enqueue(2);
        Assert.Equal([2], tiny);

        queue.EnqueueAll(Enumerable.Range(1000, 30));
        queue.Enqueue(2000);
        // EnqueueAll does not trim, so the length grows to 101 + 30 = 131. The single Enqueue then
        // adds one and drops one, moving the head from 50 to 51 without shrinking the queue to its
        // bound.
        Assert.Equal(131, queue.Count);
        Assert.Equal(51, queue.First());

        var plain = new QQueue<string>();
        plain.EnqueueAll(["a", "b", "a", "c"]);
        // Takes out the first match and leaves the later "a"; a value not found is ignored.
        plain.Remove("a");
        plain.Remove("zzz");
        Assert.Equal(["b", "a", "c"], plain.Clear());
        Assert.Empty(plain.Clear());
    }

    [Fact]
    public async Task Queues_lose_and_double_nothing_under_many_producers_and_consumers()
    {
        const int Producers = 6,
            Items = 4000;
        // Large enough that nothing is dropped for length, while the bound plus one still fits an
        // int.
        var queue = new QLimitQueue<int>(int.MaxValue - 1);
        var taken = new System.Collections.Concurrent.ConcurrentBag<int>();
        var produced = 0;
        var producers = Enumerable
            .Range(0, Producers)
            .Select(p =>
                Task.Factory.StartNew(
                    () =>
                    {
                        for (var i = 0; i < Items; i++)
                        {
                            // Gives each item its own number: producer 2 at i = 5 adds 8005.
                            queue.Enqueue(p * Items + i);
                            if (i % 500 == 0)
                                queue.Remove(-1);
                        }
                        Interlocked.Increment(ref produced);
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        var consumers = Enumerable
            .Range(0, 3)
            .Select(_ =>
                Task.Factory.StartNew(
                    () =>
                    {
                        // The count is read before the emptiness. A producer raises it after its
                        // last item, so once it reaches 6 an empty queue stays empty.
                        while (Volatile.Read(ref produced) < Producers || !queue.IsEmpty)
                            if (queue.TryDequeue(out var item))
                                taken.Add(item);
                            else
                                foreach (var batch in queue.Clear())
                                    taken.Add(batch);
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        await Task.WhenAll([.. producers, .. consumers]).WaitAsync(TimeSpan.FromSeconds(60));
        // Sorted, the items must be exactly 0 to 23999; a lost or doubled one breaks the sequence.
        Assert.Equal(Enumerable.Range(0, Producers * Items), taken.Order());
    }
}
