/*
 * Follows a fetched configuration from the service's reply to typed records and into the next
 * request, then through failing and slow fetches. The rig's server answers /get-config as its
 * faults dictate, Booted runs the bootstrap in which the fetch takes place, and Restart starts the
 * game again with what it had stored.
 */
using System.Text.Json;
using PepperLagoon.LocalBackend;
using PepperLagoon.Quarry;

namespace PepperLagoon.Tests.Quarry;

public class ConfigTests
{
    /// <summary>
    /// The fields are filled by name from the reply's configs, and their initial values are what a
    /// reader gets until a fetch succeeds.
    /// </summary>
    public sealed class Tuning : QuarryConfig
    {
        public int b = 1;
        public string name = "plain";
    }

    const string Reply = """
        {"runningAbTesting":"menu","abTestingFields":["a","b",null,"missing","c"],"campaignMeta":{"spring":true},
         "configs":{"a":true,"b":3,"name":7,"c":1.50}}
        """;

    static JsonElement Body(SeenRequest request) => JsonSerializer.Deserialize<JsonElement>(request.Text);

    [Fact]
    public void A_fetched_configuration_fills_typed_records_and_goes_back_with_the_next_request()
    {
        using var rig = new QuarryRig(settings: s => s with { AdvertisingId = () => "ad-id-1234" });
        rig.Server.Faults.Always(Fault.Answer(Reply), "/get-config");
        rig.Booted();
        Assert.Equal(ExecState.Succeed, rig.Sdk.Configs.UpdateFromNet);
        // Fields keep the order of abTestingFields. The null name is left out, "missing" has no
        // config and shows an empty value, and 1.50 is written as 1.5.
        Assert.Equal("a:True_b:3_missing:_c:1.5", rig.Sdk.Configs.AbTestingString);
        var tuning = rig.Within(QuarryConfig.Instance<Tuning>);
        // The reply gives name as the number 7, which the string field receives as text.
        Assert.Equal((3, "7"), (tuning.b, tuning.name));
        var first = Body(rig.Server.RequestsTo("/get-config").Single());
        Assert.Equal("ad-id-1234", first.GetProperty("properties").GetProperty("advertisingId").GetString());
        Assert.Equal(rig.Sdk.Device.DeviceId, first.GetProperty("properties").GetProperty("deviceId").GetString());

        rig.Restart().Booted();
        var second = Body(rig.Server.RequestsTo("/get-config")[^1]);
        Assert.Equal("menu", second.GetProperty("runningAbTesting").GetString());
        // A listed field without a config is sent back as an explicit null, not left out.
        Assert.Equal(JsonValueKind.Null, second.GetProperty("abTestingConfigs").GetProperty("missing").ValueKind);
        Assert.True(second.GetProperty("campaignMeta").GetProperty("spring").GetBoolean());
    }

    public static TheoryData<string> Failures => ["down", "500", "garbage", "empty", "null"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_fetch_keeps_the_configuration_of_the_last_good_one(string failure)
    {
        using var rig = new QuarryRig();
        rig.Server.Faults.Always(Fault.Answer(Reply), "/get-config");
        // The first boot stores the good reply; the fault is changed before the second, so the
        // values below can come only from the store.
        rig.Booted().Restart();
        rig.Server.Faults.Always(
            failure switch
            {
                "down" => Fault.Down,
                "500" => Fault.ServerError,
                "garbage" => Fault.Garbage,
                "empty" => Fault.EmptyBody,
                _ => Fault.Answer("null"),
            },
            "/get-config"
        );
        rig.Booted();
        // Booted has returned, so a failed fetch does not keep the bootstrap from completing.
        Assert.Equal(ExecState.Failed, rig.Sdk.Configs.UpdateFromNet);
        Assert.Equal(3, rig.Within(QuarryConfig.Instance<Tuning>).b);
        Assert.Equal("a:True_b:3_missing:_c:1.5", rig.Sdk.Configs.AbTestingString);
    }

    [Fact]
    public void Frames_go_on_while_the_service_is_slow_and_the_bootstrap_ends_when_it_answers()
    {
        using var rig = new QuarryRig();
        rig.Server.Faults.Always(Fault.Slow, "/get-config");
        rig.Run(5);
        // Five seconds at 60 frames a second make 300 frames, so the pending request has held none
        // of them up.
        Assert.True(rig.App.Clock.Frame >= 300);
        Assert.Equal(ExecState.Processing, rig.Sdk.Main.InitState);
        Assert.Equal(1, rig.Within(QuarryConfig.Instance<Tuning>).b);
        rig.Server.Faults.Clear();
        rig.Booted();
        Assert.Equal(ExecState.Succeed, rig.Sdk.Configs.UpdateFromNet);
    }
}
