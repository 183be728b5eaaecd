/*
 * Carries the nearest entry that CastRay finds.
 */
namespace Spinneret.Platform.Physics;

/// <summary>
/// Distance is measured along the normalized ray direction.
/// </summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
