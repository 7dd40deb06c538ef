namespace PepperLagoon.Game;

/// <summary>
/// The unlock-all offer: a spa basket under a sale ribbon, the pack's goods on sand tiles, and the button that
/// makes every step left today free. One goods row and one button per pack; the offer shows the one of its pack.
/// </summary>
public sealed class RelaxCornerPackView : LadderDialog
{
    public RelaxCornerPackView()
        : base("relax_pack_title", "Relax all day", "RelaxCornerPackPanel")
    {
        var top = Body.Add(new Widget("Offer") { SizeDelta = new Vector2(900, 250) });
        top.Add(new Image("Basket", LadderArt.SpaBasket) { PreserveAspect = true, BlocksPointer = false })
            .Anchor(new Vector2(0.3f, 0.5f))
            .SizeDelta = new Vector2(280, 250);
        tagObj = top.Add(
            new Face(Palette.Ruby, FaceShape.Pill, name: "Tag")
            {
                Lip = 6,
                Shadow = true,
                BlocksPointer = false,
            }
        );
        tagObj.SizeDelta = new Vector2(200, 86);
        tagObj.Anchor(new Vector2(0.3f, 0.5f), new Vector2(150, 80));
        tagTxt = tagObj.Add(new Label("TagText", style: TextStyles.Counter.Sized(46)));
        tagTxt.Stretch(6, 6, 0, 6);
        var say = top.Add(
            Text("relax_pack_info", "Every step free for the rest of the day!", TextStyles.Body, 420, 3, "Info")
        );
        say.Anchor(new Vector2(0.75f, 0.5f));
        for (var pack = 0; pack < RelaxCornerConfig.Packs; pack++)
        {
            rewardPanels.Add(
                Body.Add(
                    new Row
                    {
                        Spacing = 24,
                        Fit = Fit.Both,
                        Name = $"Goods{pack}",
                    }
                )
            );
            takeButtons.Add(
                Footer.Add(
                    new KitButton(
                        $"Take{pack}",
                        ButtonKind.Go,
                        "relax_unlock_all",
                        "Unlock all",
                        size: new Vector2(360, 116)
                    )
                )
            );
        }
        Finish();
    }

    public readonly List<Row> rewardPanels = [];
    public readonly List<KitButton> takeButtons = [];
    public readonly Face tagObj;
    public readonly Label tagTxt;
}
