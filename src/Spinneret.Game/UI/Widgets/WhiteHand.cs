/*
 * Follows the pointer and swaps its sprite while recording; otherwise the hand stays hidden until
 * ShowHand, and OnFrame leaves the position set there alone.
 */
namespace Spinneret.Game.UI.Widgets;

/// <summary>The recording hand that bends its finger as it presses. It can also be set to point at something.</summary>
public sealed class WhiteHand : HandCursor
{
    private const float GrowSeconds = 0.3f;
    private const float PointingScale = 2;
    private const float FingertipHeight = 60;
    private const float FarDistance = 350;
    private const float NearDistance = 200;

    public void ShowHand(Vector2 position, float zRotation)
    {
        (Box.Angles, Box.AnchoredPosition) = (Hand.Box.Angles with { Z = zRotation }, position);
        // The bobbing below loops forever, so an earlier one must end before a new one starts.
        Hand.Box.KillTweens();
        (Hand.Box.Active, Hand.Box.AnchoredPosition) = (true, new(0, -FarDistance));
        Hand.Box.ScaleTo(PointingScale, GrowSeconds).Ease(Ease.OutBack);
        // Once grown, the hand swings between 350 and 200 below the box's middle, along the box's
        // turned axis, so it nears the target from the side that zRotation gives.
        Hand.Box.MoveAnchoredTo(Axis.Y, -NearDistance, 1).Ease(Ease.InSine).Loops(Tween.Forever, yoyo: true).Delay(GrowSeconds);
    }

    public void HideHand() => Hand.Box.PopOut(GrowSeconds, Ease.OutQuad);

    protected override void OnStart()
    {
        Hand.Box.Active = IsCreative;
        if (!IsCreative)
            return;

        Center();
        (Hand.Box.LocalScale, Hand.Box.LocalPosition) = (Vector3.One, new(0, -FingertipHeight, 0));
    }

    protected override void OnFrame()
    {
        if (!IsCreative)
            return;

        FollowPointer();
        ChangeHand(Pointer.IsDown);
    }
}
