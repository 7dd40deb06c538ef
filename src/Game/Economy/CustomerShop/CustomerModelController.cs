namespace PepperLagoon.Game;

/// <summary>A previewed customer: it stands idle and, when tapped, plays one of its show-off moves once, chosen
/// at random, then goes back to idle. A tap during a show-off is ignored.</summary>
public sealed class CustomerModelController : Component
{
    public int ID;
    public FigureView skeletonGraphic = null!;
    public string[] listAnim = [];
    public bool isPlaying;

    protected override void OnCreate() => skeletonGraphic.Figure.Completed += OnCompleted;

    protected override void OnDestroy() => skeletonGraphic.Figure.Completed -= OnCompleted;

    void OnCompleted(string clip)
    {
        if (clip != CustomerClips.Idle)
            PlayIdle();
    }

    public void PlayIdle()
    {
        skeletonGraphic.Figure.Play(CustomerClips.Idle, loop: true);
        isPlaying = false;
    }

    public void OnClick()
    {
        if (isPlaying || listAnim.Length == 0)
            return;
        isPlaying = true;
        skeletonGraphic.Figure.Play(listAnim[App.Looks.Range(0, listAnim.Length)], loop: false);
    }
}
