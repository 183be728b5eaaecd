/*
 * Builds the pools of projectiles, whose factories share one helper. It names a root after the
 * projectile's type, hangs the model below it and adds the projectile.
 */
using Spinneret.Content.Models.Effects;
using Spinneret.Content.Models.Items;

namespace Spinneret.Content.Templates;

public static class ProjectileTemplates
{
    public static PoolController Pools() => new(
        PoolType.Other,
        Kind<ArrowProjectile>(ProjectileModels.Arrow, 2, trigger => new() { Trigger = trigger }),
        Kind<PoisonProjectile>(ProjectileModels.PoisonGlob, 4, trigger => new() { Trigger = trigger }),
        Kind<BulletProjectile>(ProjectileModels.Bullet, 6, trigger => new() { Trigger = trigger }),
        Kind<SpikeProjectile>(
            ProjectileModels.Spike, 0, trigger => new(trigger.Node.AddChild(EffectModels.SpikeHit())) { Trigger = trigger }));

    private static Pool<T> Kind<T>(Func<Node> model, int size, Func<Collider, T> projectile) where T : Projectile => new(
        () =>
        {
            var root = new Node(typeof(T).Name);
            root.AddChild(model());
            // The inner Add runs first, so the trigger is already on the root when the projectile
            // is constructed. The spike needs this: it reaches the node through the trigger to
            // attach its hit effect.
            return root.Add(projectile(root.Add(Collider.Sphere(ColliderRole.Trigger, 0.3f))));
        },
        size);
}
