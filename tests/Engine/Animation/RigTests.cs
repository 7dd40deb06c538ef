/*
 * Plays clips on small rigs and checks the poses, the clock of the track and the order in which
 * listeners are told. Arm supplies a rig whose numbers are easy to work out by hand, and Heard
 * writes down what the rig raises as a list of words. The skin test uses TestPerson instead, since
 * it needs parts with pictures to swap. Frames are 1/60 s unless a test asks for one long frame,
 * which is how several events are made to fall within a single step.
 */
namespace PepperLagoon.Tests.Engine.Animation;

public class RigTests
{
    const float Slack = 0.01f;

    /// <summary>A rig of one arm at (0, 1) and clips of plain numbers, so that poses can be checked exactly.</summary>
    static Rig Arm(Playfield field)
    {
        var rig = field.Add(new Rig("arm rig"));
        rig.AddPart("arm", "emoji/white-circle", at: new(0, 1));
        // Moves and turns are added to the setup pose while scales multiply it. Half way through,
        // the arm is at 1 + 0.5 = 1.5, turned by 45 and scaled by 2.
        rig.AddClip(
            new Clip("lift", 1)
                .MoveY("arm", Ease.Linear, (0, 0), (1, 1))
                .Rotate("arm", Ease.Linear, (0, 0), (1, 90))
                .Scale("arm", Ease.Linear, (0, 1), (1, 3))
        );
        rig.AddClip(new Clip("turn", 1).Rotate("arm", Ease.Linear, (0, 10), (1, 20)));
        rig.AddClip(
            new Clip("swing", 0.5f).Rotate("arm", Ease.Linear, (0, 0), (0.5f, 45)).Event(0.1f, "a").Event(0.4f, "b")
        );
        return rig;
    }

    /// <summary>
    /// Make it before calling Play, or the start of the clip goes unheard. Listeners run in the
    /// order they were added, so its place among other handlers decides what it records first.
    /// </summary>
    sealed class Heard
    {
        public readonly List<string> Said = [];

        public Heard(Rig rig)
        {
            rig.Started += clip => Said.Add("start " + clip);
            rig.LoopEnded += clip => Said.Add("loop " + clip);
            rig.Completed += clip => Said.Add("done " + clip);
            rig.EventReached += passed => Said.Add(passed.Name);
        }

        public int Count(string what) => Said.Count(said => said == what);
    }

    [Fact]
    public void A_clip_moves_parts_from_their_setup_pose_and_the_setup_pose_puts_them_back()
    {
        using var field = new Playfield();
        var rig = Arm(field);
        var arm = rig.Part("arm")!;
        // Changed before the first Play, so it counts as part of the setup pose: the clip's scale
        // of 2 at half way gives 4, and the resets below return to 2.
        arm.LocalScale = new Vector3(2, 2, 1);

        rig.Play("lift", loop: false);
        // Play poses the parts at time zero at once, without waiting for a frame.
        Assert.Equal((1f, 0f, 2f), (arm.LocalPosition.Y, arm.LocalRotation, arm.LocalScale.X));
        field.Frames(30);
        Assert.Equal(1.5f, arm.LocalPosition.Y, Slack);
        Assert.Equal(45f, arm.LocalRotation, 0.1f);
        Assert.Equal(4f, arm.LocalScale.Y, Slack);

        // What "lift" moved and "turn" does not is put back; the turn is added to the setup rotation.
        rig.Play("turn", loop: false);
        Assert.Equal((1f, 10f, 2f), (arm.LocalPosition.Y, arm.LocalRotation, arm.LocalScale.X));

        field.Frames(30);
        rig.SetupPose();
        Assert.Equal((1f, 0f, 2f), (arm.LocalPosition.Y, arm.LocalRotation, arm.LocalScale.X));
        // Going back to the setup pose leaves the clip current; it does not stop it.
        Assert.Equal("turn", rig.CurrentClip);
    }

    [Fact]
    public void A_loop_tells_each_wrap_once_and_its_events_once_a_pass_even_within_one_long_frame()
    {
        using var field = new Playfield();
        var rig = Arm(field);
        var heard = new Heard(rig);

        rig.Play("swing", loop: true);
        // 61 frames are 1.017 s, one more than two passes of 0.5 s need, so rounding cannot leave
        // the second wrap just short.
        field.Frames(61);
        Assert.Equal(["start swing", "a", "b", "loop swing", "a", "b", "loop swing"], heard.Said);

        // One frame of 0.1 s at twenty times speed is two seconds: four more times round.
        rig.TimeScale = 20;
        field.Frames(1, 0.1);
        // Two passes before and four in the long frame make six of each. The track began that
        // frame 0.017 s into a pass, ahead of both events.
        Assert.Equal((6, 6, 6), (heard.Count("loop swing"), heard.Count("a"), heard.Count("b")));
        Assert.Equal(0, heard.Count("done swing"));
        Assert.True(rig.IsPlaying);
    }

    [Fact]
    public void A_clip_that_does_not_loop_completes_once_and_holds_its_last_pose()
    {
        using var field = new Playfield();
        var rig = Arm(field);
        var heard = new Heard(rig);
        // The event sits on the very end of the clip, so it must be told before the completion and
        // not lost with it.
        rig.AddClip(new Clip("end", 0.5f).Rotate("arm", Ease.Linear, (0, 0), (0.5f, 30)).Event(0.5f, "last"));

        rig.Play("end", loop: false);
        field.Frames(40);
        Assert.Equal(["start end", "last", "done end"], heard.Said);
        Assert.Equal(30f, rig.Part("arm")!.LocalRotation);
        Assert.False(rig.IsPlaying);
        // 40 frames are 0.667 s, yet the clip time stops at the length of 0.5 s.
        Assert.Equal(0.5f, rig.ClipTime);
    }

    [Fact]
    public void The_rig_and_entry_time_scales_multiply_and_a_pause_holds_the_track()
    {
        using var field = new Playfield();
        var rig = Arm(field);
        rig.TimeScale = 3;
        rig.Play("lift", loop: true, timeScale: 0.5f);
        field.Frames(20);
        // The track runs at 3 * 0.5 = 1.5 times speed, so 20 frames, a third of a second, bring it
        // to 0.5 s.
        Assert.Equal(20 * 1.5f / 60, rig.TrackTime, 0.001f);

        rig.Pause();
        field.Frames(20);
        Assert.Equal(0.5f, rig.TrackTime, 0.001f);
        rig.Resume();
        // Only the entry's scale changes, so the track now runs at 3 times speed and ten frames
        // add another 0.5 s.
        rig.EntryTimeScale = 1;
        field.Frames(10);
        Assert.Equal(1f, rig.TrackTime, 0.001f);

        // A new entry starts at its own speed again.
        rig.Play("lift", loop: false);
        Assert.Equal((0f, 1f), (rig.TrackTime, rig.EntryTimeScale));
    }

    [Fact]
    public void An_unscaled_rig_plays_while_the_game_is_stopped()
    {
        using var field = new Playfield();
        var scaled = Arm(field);
        var real = Arm(field);
        real.UnscaledTime = true;
        scaled.Play("lift", loop: true);
        real.Play("lift", loop: true);

        // Stops the game's clock but not the frames: 30 of them still bring 0.5 s of real time,
        // half of "lift", to the unscaled rig.
        field.App.Clock.TimeScale = 0;
        field.Frames(30);
        Assert.Equal(0f, scaled.TrackTime);
        Assert.Equal(0.5f, real.TrackTime, 0.001f);
        Assert.Equal(45f, real.Part("arm")!.LocalRotation, 0.1f);
    }

    [Fact]
    public void Skins_combine_the_later_over_the_earlier_and_dress_what_clips_name()
    {
        using var field = new Playfield();
        var rig = field.Add(TestPerson.Build());
        // For "hat" the skin gives a picture outright; for "mouth" it gives one only under the
        // attachment name "grin", so the mouth changes when a clip names it.
        rig.AddSkin(new Skin("party").Set("hat", "emoji/party-popper").Set("mouth", "grin", "emoji/grinning-face"));
        rig.AddClip(new Clip("grin", 1).Art("mouth", (0, "grin")));
        var (hat, mouth) = (rig.Part("hat")!, rig.Part("mouth")!);
        Assert.Null(hat.Art);

        rig.SetSkin("cap");
        Assert.Equal("emoji/billed-cap", hat.Art?.Name);
        rig.SetSkin("cap", "party");
        Assert.Equal("emoji/party-popper", hat.Art?.Name);
        rig.SetSkin("party", "cap");
        Assert.Equal("emoji/billed-cap", hat.Art?.Name);

        rig.Play("grin", loop: false);
        Assert.Equal(("grin", "emoji/grinning-face"), (mouth.Attachment, mouth.Art?.Name));
        // Changing skins dresses the attachment again in mid-clip. "cap" has nothing for "grin",
        // so the name stays and only the picture changes.
        rig.SetSkin("cap");
        Assert.Equal("grin", mouth.Art?.Name); // undressed, a name is its own picture
        // The mouth returns to the picture it was built with, but the worn skin is kept, so the
        // hat stays on.
        rig.SetupPose();
        Assert.Equal(("emoji/mouth", "emoji/billed-cap"), (mouth.Art?.Name, hat.Art?.Name));

        field.Expect("no skin 'pirate'");
        // An unknown skin is logged and still takes the place of the worn one, which leaves the
        // hat bare.
        rig.SetSkin("pirate");
        Assert.Null(hat.Art);
        Assert.Single(field.Errors);
    }

    [Fact]
    public void A_listener_that_starts_another_clip_is_not_undone_by_the_old_one()
    {
        using var field = new Playfield();
        var rig = Arm(field);
        var heard = new Heard(rig);
        // Added after Heard, so "a" is written down before the "start turn" that this handler
        // causes.
        rig.EventReached += passed =>
        {
            if (passed.Name == "a")
                rig.Play("turn", loop: false);
        };

        // One frame passes both events and the end of the loop; only what came before the new clip is told.
        rig.TimeScale = 6;
        rig.Play("swing", loop: true);
        // 0.1 s at six times speed is 0.6 s, past "a" at 0.1, "b" at 0.4 and the end at 0.5.
        field.Frames(1, 0.1);
        Assert.Equal(["start swing", "a", "start turn"], heard.Said);
        // The new clip stands at its first key: the rest of the long frame is not passed on to it.
        // The next frame gives it 0.05 * 6 = 0.3 s, so 10 + 3 = 13.
        Assert.Equal(10f, rig.Part("arm")!.LocalRotation, 0.1f);
        field.Frames(1, 0.05);
        Assert.Equal(13f, rig.Part("arm")!.LocalRotation, 0.1f);
    }

    [Fact]
    public void Unknown_clips_and_parts_are_reported_and_a_destroyed_rig_goes_quiet()
    {
        using var field = new Playfield();
        var rig = Arm(field);
        rig.AddClip(new Clip("wave", 1).Rotate("hand", Ease.Linear, (0, 0), (1, 10)));
        field.Expect("no clip 'dance'");
        field.Expect("lacks: hand");
        rig.Play("dance", loop: false);
        Assert.Equal(0, rig.ClipLength("dance"));
        rig.Play("wave", loop: false);
        // Three errors but only two expected fragments, since one fragment covers repeated
        // messages.
        Assert.Equal(3, field.Errors.Count);

        var heard = new Heard(rig);
        rig.Play("swing", loop: true);
        // Seven frames are 0.117 s, past "a" at 0.1 s but well before "b" at 0.4 s, so destroying
        // the rig must silence the rest of the pass.
        field.Frames(7);
        rig.Destroy();
        field.Frames(60);
        Assert.Equal(["start swing", "a"], heard.Said);
        Assert.Equal(1f, rig.ClipLength("lift"));
    }
}
