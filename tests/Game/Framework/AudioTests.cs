/*
 * Checks what the audio controller sends to the sound output and what it stores in the settings.
 * Start builds a small game around the controller and records each sound the output reports as
 * played, so a test can tell a tune that was started from one merely placed on the music source.
 * The click test uses the framework rig instead, because it needs real taps on buttons.
 */
using PepperLagoon.Tests.Engine;

namespace PepperLagoon.Tests.Framework;

public class AudioTests
{
    /// <summary>
    /// The order matters: the listener and the stored settings must be in place before the first
    /// frame, when the controller reads its switches and starts the home theme.
    /// </summary>
    static (Bare Game, List<Sound> Played) Start(Action<SettingsStore>? settings = null)
    {
        var game = new Bare(scene => scene.Add(new Node("audio")).Add<AudioController>());
        var played = new List<Sound>();
        game.App.Audio.Played += played.Add;
        settings?.Invoke(game.App.Settings);
        game.Frames();
        return (game, played);
    }

    [Fact]
    public void A_first_run_has_music_and_effects_on_and_starts_the_home_theme()
    {
        var (game, played) = Start();
        using var _ = game;
        using var scope = game.App.Enter();
        // With nothing stored, both switches read as on.
        var audio = AudioController.Instance!;
        Assert.Equal((true, true), (audio.Music, audio.SFX));
        Assert.Equal([Tunes.Home], played);
        Assert.True(game.App.Audio.Music.Loops);

        // Already on the source, the home theme does not start again.
        audio.PlayHomeMusic();
        Assert.Single(played);
    }

    [Fact]
    public void Switches_stored_off_are_read_at_start()
    {
        var (game, played) = Start(settings =>
        {
            settings.SetInt(AudioController.MusicKey, 0);
            settings.SetInt(AudioController.SfxKey, 0);
        });
        using var _ = game;
        using var scope = game.App.Enter();
        var audio = AudioController.Instance!;
        // With effects off the click is dropped, and with music off the home theme is set as the
        // clip without being played, so the list of played sounds stays empty.
        audio.PlaySfx(Sounds.Click);
        Assert.Empty(played);
        Assert.Equal(Tunes.Home, game.App.Audio.Music.Clip);
        Assert.Equal((true, true), (audio.isMusicMute, audio.isSfxMute));
    }

    [Fact]
    public void Music_switched_off_stops_at_once_and_later_tunes_are_only_put_on_the_source()
    {
        var (game, played) = Start();
        using var _ = game;
        using var scope = game.App.Enter();
        var audio = AudioController.Instance!;
        // The setter stops the source and stores 0. The read below passes 1 as its default, so a
        // result of 0 proves the value was written.
        audio.Music = false;
        Assert.False(game.App.Audio.Music.IsPlaying);
        Assert.Equal(0, game.App.Settings.GetInt(AudioController.MusicKey, 1));

        audio.PlayMusic(Tunes.Paris, isLoop: false);
        Assert.Equal(
            (Tunes.Paris, Tunes.Paris, false),
            (audio.lastMusic, game.App.Audio.Music.Clip, game.App.Audio.Music.IsPlaying)
        );
        // While muted, a new tune replaces the clip and nothing is reported as played. Switching
        // music on then starts the latest request, Season, not Paris or Home.
        audio.PlayBattlePassBGMusic();
        Assert.Equal([Tunes.Home], played);

        audio.Music = true;
        Assert.Equal(Tunes.Season, played[^1]);
        Assert.True(game.App.Audio.Music.IsPlaying);
    }

    [Fact]
    public void Effects_switched_off_leave_a_running_loop_which_ends_with_its_owner()
    {
        var (game, played) = Start();
        using var _ = game;
        using var scope = game.App.Enter();
        var audio = AudioController.Instance!;
        var station = game.Scene.Add(new Node("station"));
        // The loop is tied to the station node, and the returned handle lets the test follow it
        // after effects are switched off.
        audio.PlaySfx(Sounds.PourLoop, out var loop, station);
        Assert.NotNull(loop);

        // The switch blocks new effects only: the click is not played and the second loop comes
        // back as null, while the loop already running goes on.
        audio.SFX = false;
        audio.PlaySfx(Sounds.Click);
        audio.PlaySfx(Sounds.SizzleLoop, out var silent, station);
        Assert.Null(silent);
        Assert.Equal([Tunes.Home, Sounds.PourLoop], played);
        Assert.True(loop.IsPlaying);

        // Destroying the owner is what ends the loop; the handle reports it after the following
        // frame call.
        station.Destroy();
        game.Frames();
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void The_dish_sound_cools_down_for_a_fifth_of_a_second_of_game_time()
    {
        var (game, played) = Start();
        using var _ = game;
        using var scope = game.App.Enter();
        var audio = AudioController.Instance!;
        int Dishes() => played.Count(sound => sound == Sounds.Dish);

        // At 60 frames a second the cooldown of 0.2 s is 12 frames. The try after 6 is refused,
        // and the one after 6 + 9 = 15 running frames plays. It comes only 9 running frames after
        // the last refusal, so a refused try does not restart the cooldown.
        audio.PlayDisEffect();
        game.Frames(6);
        audio.PlayDisEffect();
        Assert.Equal(1, Dishes());

        // Paused, the cooldown holds.
        game.App.Clock.TimeScale = 0;
        game.Frames(30);
        audio.PlayDisEffect();
        Assert.Equal(1, Dishes());

        game.App.Clock.TimeScale = 1;
        game.Frames(9);
        audio.PlayDisEffect();
        Assert.Equal(2, Dishes());
        audio.PlayTapNone();
        audio.PlayOrderAppear();
        Assert.Equal([Sounds.TapNone, Sounds.Order], played[^2..]);
    }

    [Fact]
    public void Click_sounds_come_from_exactly_one_path()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var played = new List<Sound>();
        // The rig has already run a frame, so the home theme is not in this list.
        game.App.Audio.Played += played.Add;
        var canvas = game.App.Scenes.Active.Add(new Canvas("Buttons"));
        // The buttons sit at a quarter and three quarters of the width, so neither covers the
        // other in the hit test. One uses the default path and the other sets
        // isNeedOnClickFuncion; each tap must give one sound, not two.
        var pointer = canvas.Add(new Button("Pointer") { SizeDelta = new Vector2(200) });
        pointer.Anchor(new Vector2(0.25f, 0.5f));
        pointer.AddComponent(new ButtonClickAudio { btnClickAudio = Sounds.Tab });
        var bound = canvas.Add(new Button("Bound") { SizeDelta = new Vector2(200) });
        bound.Anchor(new Vector2(0.75f, 0.5f));
        bound.AddComponent(new ButtonClickAudio { btnClickAudio = Sounds.Pour, isNeedOnClickFuncion = true });
        game.Frame();

        game.Tap("Pointer").Tap("Bound");
        Assert.Equal([Sounds.Tab, Sounds.Pour], played);

        var service = canvas.AddComponent(new AudioOpenCloseSevice());
        service.OpenSeviceAudio();
        service.CloseSeviceAudio();
        Assert.Equal([Sounds.Open, Sounds.Close], played[^2..]);
    }
}
