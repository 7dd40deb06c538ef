namespace PepperLagoon.Game;

public enum NormalOrSpecial
{
    Normal = 0,
    Special = 1,
}

/// <summary>One avatar or frame of the catalogue. Ids are whole numbers written as text; "0" is the social
/// network's picture among avatars and the plain frame among frames.</summary>
public sealed record AvatarAndFrame(string ID, Artwork Sprite, NormalOrSpecial Rarity, BPRewardType Type);

/// <summary>Raised when the player picks an avatar or a frame, so that every avatar on screen shows it.</summary>
public sealed class AvatarFrameNotifier
{
    public event Action? OnAvatarFrameChanged;

    public void Raise() => OnAvatarFrameChanged?.Invoke();
}
