using Spinneret.Content.Models.Effects;
using Spinneret.Content.Models.Items;

namespace Spinneret.Content.Templates;

public static class ProjectileTemplates
{
    public static PoolController Pools() => new(
        PoolType.Other,
        new Pool<ArrowProjectile>(() => Build(ProjectileModels.Arrow(), trigger => new ArrowProjectile { Trigger = trigger }), 2),
        new Pool<PoisonProjectile>(() => Build(ProjectileModels.PoisonGlob(), trigger => new PoisonProjectile { Trigger = trigger }), 4),
        new Pool<BulletProjectile>(() => Build(ProjectileModels.Bullet(), trigger => new BulletProjectile { Trigger = trigger }), 6),
        new Pool<SpikeProjectile>(
            () => Build(
                ProjectileModels.Spike(),
                trigger => new SpikeProjectile(trigger.Node.AddChild(EffectModels.SpikeHit())) { Trigger = trigger }),
            0));

    private static T Build<T>(Node model, Func<Collider, T> projectile) where T : Projectile
    {
        var root = new Node(typeof(T).Name);
        root.AddChild(model);
        return root.Add(projectile(root.Add(Collider.Sphere(ColliderRole.Trigger, 0.3f))));
    }
}
