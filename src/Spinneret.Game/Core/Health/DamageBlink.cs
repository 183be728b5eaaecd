namespace Spinneret.Game.Core.Health;

/// <summary>Flashes the materials of something that was hit.</summary>
internal sealed class DamageBlink
{
    private const float Seconds = 0.4f;

    private readonly List<(Material Material, Color AtRest)> _materials = [];
    private readonly Action<float> _show;
    private Tween? _tween;
    private Color _color;
    private bool _onEmission;

    public DamageBlink() => _show = Show;

    public void Record(HealthHandler owner)
    {
        // Or the colour in the middle of a blink would be taken for the one at rest.
        _tween?.Complete();
        (_color, _onEmission) = (owner.BlinkColor, owner.IsEmissionMode);
        _materials.Clear();
        foreach (var material in owner.BlinkMeshes.Select(visual => visual.Material).Concat(owner.BlinkMaterials).Distinct())
            _materials.Add((material, _onEmission ? Color.Black : material.BaseColor));

        Show(0);
    }

    public void Play(HealthHandler owner)
    {
        _tween?.Kill();
        _tween = Tween.Value(owner, 1, 0, Seconds, _show);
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
