/*
 * Copies the planting progress to a progress image in each frame, and once on enabling, and swaps
 * the sleeping and planting parts to match.
 */
namespace Spinneret.Game.UI.Hud;

/// <summary>Shows whether the ovipositor sleeps or how far it is with an egg.</summary>
public sealed class OvipositorButton(Button button, Box sleepingPart, Box plantingPart, Image plantingProgress) : GameComponent
{
    public void AddListener(Action action) => button.Clicked += action;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var progress = plantingProgress.FillAmount = Game.OvipositorModel.PlantingProgress;
        var isPlanting = progress > 0;
        // Both flags are written only when one is out of step with the progress.
        if (plantingPart.Active != isPlanting || sleepingPart.Active == isPlanting)
            (plantingPart.Active, sleepingPart.Active) = (isPlanting, !isPlanting);
    }
}
