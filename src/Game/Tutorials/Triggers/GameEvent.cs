namespace PepperLagoon.Game;

/// <summary>
/// A one-shot tutorial trigger: it listens to one kind of bus message, and when the right one comes it shows its
/// hint, marks itself completed and stops listening. Its completion lives in the save's list of completed ids.
/// </summary>
public abstract class GameEvent : IMessageHandle, IComparable<GameEvent>
{
    /// <summary>The id written into the save's completed list.</summary>
    public int id;

    public CookingMessageType messageType;

    /// <summary>Completed in this run; starts at the record's content value.</summary>
    public bool isCompleted;

    /// <summary>Orders by id; a missing other is smaller.</summary>
    public virtual int CompareTo(GameEvent? other) => other is null ? 1 : id.CompareTo(other.id);

    public virtual void Reset() => isCompleted = false;

    public abstract void Handle(Message message);

    /// <summary>Takes completion from the save; it never clears it.</summary>
    public virtual void LoadFromJson()
    {
        if (Saved is { } saved && saved.Contains(id))
            isCompleted = true;
    }

    public void Register() => MessageManager.Instance?.AddSubcriber(messageType, this);

    /// <summary>Records a completed trigger once and saves; nothing otherwise.</summary>
    public void SaveToJson()
    {
        if (!isCompleted || Saved is not { } saved || saved.Contains(id))
            return;
        saved.Add(id);
        DataController.Instance.SaveData(true);
    }

    public void UnRegister()
    {
        SaveToJson();
        Unsubscribe();
    }

    /// <summary>Stops listening without touching the save.</summary>
    public void Unsubscribe() => MessageManager.Instance?.RemoveSubcriber(messageType, this);

    /// <summary>Marks the trigger done and stops it, which records it.</summary>
    protected void Complete()
    {
        isCompleted = true;
        UnRegister();
    }

    static List<int>? Saved =>
        Application.Current is null || !DataController.IsAwake ? null : DataController.Instance.GetTutorialData();

    public override string ToString() => $"{GetType().Name} {id}";
}
