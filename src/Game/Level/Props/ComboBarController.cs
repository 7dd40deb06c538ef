namespace PepperLagoon.Game;

/// <summary>
/// A chain of quick serves. Every serve adds a link; the third, fourth and fifth pay bonus gold, and a sixth starts
/// the next round at link 1. The chain lives two seconds of game time after its last link (one and a half for the
/// strongest players), so a paused game keeps it.
/// </summary>
public sealed class ComboBarController : Component
{
    public const int COMBO_COOLDOWN = 2;
    public const int Links = 5;

    /// <summary>The combo's life for players of the top tier.</summary>
    public const float ProCooldown = 1.5f;

    /// <summary>The level whose tutorial teaches the combo.</summary>
    public const int TutorialChapter = 1;
    public const int TutorialLevel = 8;

    /// <summary>Where the combo's gold is counted from: the middle of the top bar.</summary>
    public static readonly Vector3 BonusPosition = new(0, 3.75f, 0);

    public int combo;
    public float comboTimeStamp;

    /// <summary>Set by a scene that teaches the combo: the chain waits until it first reaches 3.</summary>
    public bool isTut;

    public Func<string, Widget> goldBonusEffect = ComboEffects.BonusText;
    public Func<Widget> combo3Effect = () => ComboEffects.Burst(3);
    public Func<Widget> combo4Effect = () => ComboEffects.Burst(4);
    public Func<Widget> combo5Effect = () => ComboEffects.Burst(5);
    public int[] combosBonus = [5, 10, 20];
    public Sound[] comboSoundSfx = [Sounds.Combo3, Sounds.Combo4, Sounds.Combo5];
    public ComboFuse? comboCountDown;
    public Widget[] comboLevels = [];
    public bool isPro;
    public GameController? gameController;

    float Now => (float)Clock.Time;

    float Life => isPro ? ProCooldown : COMBO_COOLDOWN;

    public int Combo
    {
        get => combo;
        set => SetCombo(value);
    }

    protected override void OnCreate() => ShowLinks();

    protected override void OnStart()
    {
        // The level that teaches the combo lets the first chain wait for the player.
        var level = LevelDataController.Instance.currentLevel;
        if (level.chapter == TutorialChapter && level.id == TutorialLevel && level.Stage() == 0)
            isTut = true;
        isPro = PlayerClassifyController.Instance.GetPlayerTier() == 1;
        gameController = App.Find<GameController>();
    }

    protected override void OnUpdate()
    {
        if (isTut)
            return;
        var elapsed = Now - comboTimeStamp;
        if (elapsed > Life)
        {
            if (combo > 0)
                Combo = 0;
        }
        else if (combo > 0 && comboCountDown is { } fuse)
            fuse.FillAmount = 1 - elapsed / Life;
    }

    void SetCombo(int value)
    {
        if (value >= 6)
            value -= 5;
        combo = value;
        if (combo >= 3)
            PayBonus();
        comboTimeStamp = Now;
        ShowLinks();
        if (combo == 0 && comboCountDown is { } fuse)
            fuse.FillAmount = 0;
        else if (comboCountDown is { } full)
            full.FillAmount = 1;
    }

    void PayBonus()
    {
        var link = combo - 3;
        AudioController.Instance?.PlaySfx(comboSoundSfx[link]);
        (gameController ?? App.Find<GameController>())?.IncreaseGold(combosBonus[link], true, BonusPosition);
        MessageManager.Instance?.SendMessage(new Message(CookingMessageType.OnCombo3 + link));
        if (combo == 5 && DataController.Instance.gameData.vibrato)
            App.Log.Info("Vibrato!");
        AchivementController.Instance.OnDoCombo(combo);
        isTut = false;
    }

    void ShowLinks()
    {
        for (var i = 0; i < comboLevels.Length; i++)
            comboLevels[i].Find("Lit")?.SetActive(i < combo);
    }

    /// <summary>The bonus of links 3 to 5, shown over the customer just served: a burst with its "+ N" inside,
    /// on the pause button's layer, gone after 2.6 s. Without a "Pause" object nothing shows.</summary>
    public void SpawnComboEffect(Vector3 position, int combo)
    {
        if (combo is < 3 or > 5 || App.FindNode(ComboEffects.PauseName) is not Widget pause)
            return;
        var effect = pause.Add(
            (
                combo switch
                {
                    3 => combo3Effect,
                    4 => combo4Effect,
                    _ => combo5Effect,
                }
            )()
        );
        WorldPlace.Put(effect, position);
        App.Tweens.Delay(effect, ComboEffects.EffectSeconds, effect.Destroy, realTime: true);
        var bonus = "+ " + combosBonus[combo - 3];
        var text = effect.Add(goldBonusEffect(bonus));
        text.LocalPosition = new Vector3(0, -100, -1);
        text.Get<ComboTextController>()?.Init(bonus);
    }
}
