namespace PepperLagoon.Game;

/// <summary>The reward cell and the reward tooltip, built from the engine's widgets.</summary>
static class RewardTemplates
{
    public static Node Cell()
    {
        // The kit's prize tile, with an avatar and a frame layer over its picture for cosmetics.
        var cell = new RewardCell(RewardArt.Other, "", CellSize.Small, FrameworkTemplates.RewardElement);
        var avatar = cell.Add(new Widget("Avatar"));
        avatar.Stretch(14, 14, 10, 40);
        // Nothing draws into the avatar's own picture, so it stays clear rather than a white square.
        var avaImage = avatar.Add(
            new Image("AvatarPicture")
            {
                PreserveAspect = true,
                BlocksPointer = false,
                Tint = Colour.Clear,
            }
        );
        avaImage.Stretch();
        var frame = cell.Add(new Widget("Frame"));
        frame.Stretch(10, 10, 6, 36);
        var frameImage = frame.Add(new Image("FramePicture") { PreserveAspect = true, BlocksPointer = false });
        frameImage.Stretch();
        frame.SetActive(false);
        cell.AddComponent(
            new RewardElementController
            {
                imgIcon = cell.Picture,
                avaImage = avaImage,
                frameImage = frameImage,
                txtAmount = cell.Amount,
                goAvatar = avatar,
                goFrame = frame,
            }
        );
        return cell;
    }

    public static Node Tooltip(Application app)
    {
        var root = new Widget(FrameworkTemplates.RewardTooltip) { BlocksPointer = false };
        root.Stretch();
        var panel = root.Add(new Widget("Panel") { SizeDelta = Vector2.Zero });

        var row = new Row { Spacing = 12, Fit = Fit.Both };
        var small = panel.Add(new Bubble("Small", row));
        var large = panel.Add(new Widget("Large") { SizeDelta = new Vector2(740, 560) });
        large.Add(new Image("Bubble") { Tint = Palette.Cream, CornerRadius = 32 }).Stretch();
        var cells = large.Add(
            new Grid("Cells")
            {
                CellSize = RewardCell.SizeOf(CellSize.Small),
                Spacing = new Vector2(20),
                Columns = 4,
            }
        );
        cells.Stretch(40, 40, 60, 40);
        var close = large.Add(IconButton.Close());
        close.Anchor(Vector2.One, new Vector2(-20, -20));

        // The small layout shows with its bubble; its cells go in the row inside.
        var controller = root.AddComponent(
            new RewardTooltipControlelr
            {
                goPanel = panel,
                rewardElement = () =>
                    app.Templates.Create(FrameworkTemplates.RewardElement)!.Get<RewardElementController>()!,
                goTf1 = small,
                tf1 = row,
                goTf2 = large,
                tf2 = cells,
                goClose = close,
            }
        );
        close.Clicked += controller.OnClickClose;
        return root;
    }
}
