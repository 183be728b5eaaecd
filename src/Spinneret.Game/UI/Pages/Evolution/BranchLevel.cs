/*
 * Shows one level of the strip: the icon of a spider, the bones at which the level begins, a dot
 * once it is completed and a frame when it is current. SetData puts it all in place at once. For a
 * level just gained, PrepareForSelection puts the locked icon back and SwitchToSelected then
 * animates to the real one.
 */
namespace Spinneret.Game.UI.Pages.Evolution;

public sealed class BranchLevel(Image icon, Box iconParent, Box selectionObject, Label startBones, Box dotOnProgress) : Control
{
    public const float SelectionScale = 1.65f;

    /// <summary>
    /// Goes by the parent, which SetData alone turns on and off.
    /// </summary>
    public Sprite? Icon => iconParent.Active ? icon.Sprite : null;

    /// <param name="sprite">Null for the end of the last level, which gives nothing.</param>
    public void SetData(Sprite? sprite, int bones, bool completed, bool current)
    {
        (iconParent.Active, dotOnProgress.Active) = (sprite is not null, completed);
        startBones.Text = ConvertUtil.ConvertFloat(bones);
        Show(sprite, current);
    }

    public void PrepareForSelection(Sprite lockedIcon) => Show(lockedIcon, current: false);

    public void SwitchToSelected(Sprite newIcon, float duration, Action onEnd)
    {
        iconParent.KillTweens();
        // Shrinks for half the time, swaps the icon at scale zero where the change is not seen,
        // then grows to the selected size. A duration of 0.6 gives 0.3 seconds each way, and onEnd
        // runs after the second half.
        iconParent.ScaleTo(0, duration / 2).Ease(Ease.InBack).Unscaled().Then(() =>
        {
            (icon.Sprite, selectionObject.Active) = (newIcon, true);
            iconParent.ScaleTo(SelectionScale, duration / 2).Ease(Ease.OutBack).Unscaled().Then(onEnd);
        });
    }

    private void Show(Sprite? sprite, bool current)
    {
        // A switch still running would otherwise swap the icon and scale it up after this.
        iconParent.KillTweens();
        (icon.Sprite, selectionObject.Active, iconParent.LocalScale) = (sprite, current, new(current ? SelectionScale : 1));
    }
}
