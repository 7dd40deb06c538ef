namespace PepperLagoon.Game;

/// <summary>Themed decorations: of its pictures, only the week's theme shows, each time its object is enabled.</summary>
public sealed class BuffetTrainThemeController : Component
{
    public List<Widget> gameObjects = [];

    protected override void OnEnable()
    {
        foreach (var decoration in gameObjects)
            decoration.SetActive(false);
        if (BuffetTrainController.Instance is { } train && train.GetIndexPanelPrefab() < gameObjects.Count)
            gameObjects[train.GetIndexPanelPrefab()].SetActive(true);
    }
}
