namespace Spinneret.Game.UI.Widgets;

/// <summary>The recording hand that dips as it presses. Outside a recording it is never seen.</summary>
public sealed class GamePlayHand : HandCursor
{
    private const float PressedScale = 0.9f;
    private const float DipSeconds = 0.1f;

    protected override void OnStart()
    {
        Center();
        Node.Active = IsCreative;
    }

    protected override void OnFrame()
    {
        FollowPointer();
        if (Pointer.WentDown)
            Dip(1, PressedScale);
        else if (Pointer.WentUp)
            Dip(PressedScale, 1);
    }

    private void Dip(float from, float to)
    {
        Node.ResetScale(new(from));
        Node.ScaleTo(to, DipSeconds);
    }
}
