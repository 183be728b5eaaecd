/*
 * Eases the node's scale towards a random target between 0.8 and 1.2 of its starting size, picked
 * anew about every 0.1 seconds.
 */
namespace Spinneret.Game.World.Effects;

/// <summary>Makes a flame or its glow flicker.</summary>
public sealed class FlameLight : Component
{
    private const float TargetTime = 0.1f;
    private const float Eagerness = 5;
    private const float Flicker = 0.2f;

    private Vector3 _startScale;
    private float _timer;
    private float _currentScale = 1;
    private float _targetScale = 1.1f;

    protected override void OnStart() => _startScale = Node.LocalScale;

    protected override void OnFrame()
    {
        // A frame of 0.02 seconds closes 5 * 0.02, a tenth, of the remaining gap.
        _currentScale = Scalar.Lerp(_currentScale, _targetScale, Eagerness * GameTime.Delta);
        Node.LocalScale = _startScale * _currentScale;
        if ((_timer += GameTime.Delta) >= TargetTime)
            (_timer, _targetScale) = (0, Rng.Range(1 - Flicker, 1 + Flicker));
    }
}
