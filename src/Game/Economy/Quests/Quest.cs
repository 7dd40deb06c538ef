using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// A daily quest: a goal counted from one type of message on the bus, paid in gold once claimed. The public
/// fields, in their order, are also the fields of the quest's file, where its progress outlives a restart; only
/// the progress and the two marks are read back, every other field comes from the definition.
/// </summary>
public abstract class Quest : IMessageHandle, IComparable<Quest>
{
    public const string SaveFolder = "GameEvent/Quests/";
    public const string Extension = ".quest";

    public int id;
    public int tier = 1;
    public int coinReward;
    public int rewardThreshold;
    public int count;

    /// <summary>The progress the float-up note showed last.</summary>
    public int tmpCount;

    public bool isClaimed;

    /// <summary>The quest belongs to the current cycle.</summary>
    public bool isActivated;

    public string nameKey = "";
    public string defaultName = "";
    public string descriptionKey = "";

    /// <summary>The fallback description; "{0}" stands for the threshold.</summary>
    public string description = "";

    public CookingMessageType messageType;

    /// <summary>The definition's name in the content, which names its file.</summary>
    public string ContentName { get; set; } = "";

    /// <summary>The quest's file under the data folder: its name with underscores for spaces.</summary>
    public string FilePath => SaveFolder + ContentName.Replace(' ', '_') + Extension;

    public int CompareTo(Quest? other) => other is null ? 1 : id.CompareTo(other.id);

    /// <summary>Whether it may be drawn now.</summary>
    public virtual bool MeetUnlockRequirement() => true;

    public abstract void Handle(Message message);

    public void Register() => MessageManager.Instance?.AddSubcriber(messageType, this);

    public void UnRegister() => MessageManager.Instance?.RemoveSubcriber(messageType, this);

    public bool IsCompleted => count >= rewardThreshold;

    public void Reset()
    {
        count = 0;
        isClaimed = false;
        isActivated = false;
    }

    public void Active()
    {
        isActivated = true;
        SaveToJson();
    }

    public void Deactive()
    {
        UnRegister();
        Reset();
        SaveToJson();
    }

    /// <summary>Adds progress and writes the file at once.</summary>
    protected void Add(int amount)
    {
        count += amount;
        SaveToJson();
    }

    static Application App =>
        Application.Current ?? throw new InvalidOperationException("A quest is used outside a running game.");

    public string Name => App.Texts.Get(nameKey, defaultName);

    public string Description =>
        App.Texts.Format(descriptionKey, description, rewardThreshold.ToString(CultureInfo.InvariantCulture));

    /// <summary>"Completed" once the threshold is reached, else "7/20".</summary>
    public string Progress =>
        IsCompleted
            ? App.Texts.Get("achi_complete", "Completed")
            : string.Create(CultureInfo.InvariantCulture, $"{count}/{rewardThreshold}");

    /// <summary>Shows the name, the description and the progress on labels, keyed, so they follow the language.</summary>
    public void ShowOn(Label nameLabel, Label descriptionLabel, Label progressLabel)
    {
        nameLabel.Show(nameKey, defaultName);
        descriptionLabel.Show(descriptionKey, description, rewardThreshold);
        if (IsCompleted)
            progressLabel.Show("achi_complete", "Completed");
        else
            progressLabel.Text = Progress;
    }

    /// <summary>Writes the whole record; a write that fails is reported and the game goes on.</summary>
    public void SaveToJson()
    {
        try
        {
            App.Files.WriteText(FilePath, PlainJson.Write(this));
        }
        catch (Exception fault)
        {
            App.Log.Error(fault, $"The quest file {FilePath} could not be written");
        }
    }

    /// <summary>
    /// Takes the progress and the marks from the quest's file; without a file nothing changes. A file that cannot
    /// be read is reported and the definition's values stand, so one damaged file never stops the quests.
    /// </summary>
    public void LoadFromJson()
    {
        string? text;
        Quest saved;
        try
        {
            text = App.Files.ReadText(FilePath);
            if (text is null)
                return;
            saved = (Quest)PlainJson.Read(GetType(), text);
        }
        catch (Exception fault) when (fault is FormatException or IOException or UnauthorizedAccessException)
        {
            App.Log.Warning($"The quest file {FilePath} could not be read ({fault.Message}); its definition is used");
            return;
        }
        isClaimed = saved.isClaimed;
        isActivated = saved.isActivated;
        count = Math.Max(0, saved.count);
        tmpCount = count;
    }
}
