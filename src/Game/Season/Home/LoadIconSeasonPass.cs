namespace PepperLagoon.Game;

/// <summary>Shows one of the season's icons each time its object shows; without the picture the object hides.</summary>
public sealed class LoadIconSeasonPass : Component
{
    public Image? iconImage;
    public Sprite? iconSprite;
    public SeasonPassIcon iconSpriteType;

    protected override void OnEnable() => LoadIcon();

    public void LoadIcon()
    {
        if (SSEventDataController.Instance.GetSprite(iconSpriteType) is not { } art)
        {
            Node.SetActive(false);
            return;
        }
        if (iconImage is not null)
            iconImage.Art = art;
        if (iconSprite is not null)
            iconSprite.Art = art;
    }
}
