namespace Spinneret.Game.Core.Health;

/// <summary>
/// Flashes the materials of something that was hit, and fades them back over game time. Its owner moves it on every
/// frame of a blink: hits come many times a second in a battle, and a blink costs nothing new.
/// </summary>
internal sealed class DamageBlink
{
    private const float Seconds = 0.4f;

    private readonly List<(Material Material, Color AtRest)> _materials = [];
    private float _elapsed = float.PositiveInfinity;
    private Color _color;
    private bool _onEmission;

    public void Record(HealthHandler owner)
    {
        // Or the colour in the middle of a blink would be taken for the one at rest.
        Finish();
        (_color, _onEmission) = (owner.BlinkColor, owner.IsEmissionMode);
        _materials.Clear();
        foreach (var visual in owner.BlinkMeshes)
            Note(visual.Material);

        foreach (var material in owner.BlinkMaterials)
            Note(material);

        Show(0);
    }

    public void Play() => _elapsed = 0;

    /// <summary>Whether the blink goes on.</summary>
    public bool Advance(float seconds)
    {
        if (_elapsed >= Seconds)
            return false;

        _elapsed += seconds;
        Show(1 - Ease.OutQuad.At(_elapsed / Seconds));
        return _elapsed < Seconds;
    }

    /// <summary>Back at rest at once, as the blink would have ended unseen.</summary>
    public void Finish()
    {
        if (_elapsed >= Seconds)
            return;

        _elapsed = float.PositiveInfinity;
        Show(0);
    }

    private void Note(Material material)
    {
        foreach (var (noted, _) in _materials)
        {
            if (noted == material)
                return;
        }

        _materials.Add((material, _onEmission ? Color.Black : material.BaseColor));
    }

    private void Show(float amount)
    {
        foreach (var (material, atRest) in _materials)
        {
            if (_onEmission)
                material.EmissionColor = Color.Lerp(atRest, _color, amount);
            else
                material.BaseColor = Color.Lerp(atRest, _color, amount);
        }
    }
}
