using Spinneret.Content.Models.Nest;

namespace Spinneret.Content.Templates.Buildings;

public static class OvipositorTemplate
{
    private const float TriggerRadius = 2.2f;

    // Just off the mound, where the spider that bought it is seen in front of it and still stands in its trigger.
    private const float Clearance = TriggerRadius;

    // The first havens lie beside and before the body, where it never hides them.
    private static readonly float[] s_havenAngles = [180, 0, 240, 300, 120, 60];

    public static Ovipositor Build(OvipositorTuning tuning, EggTuning egg, EggsPurchasingController floorHavens)
    {
        var node = new Node("Ovipositor");
        var havens = node.AddChild("Havens");
        havens.Active = false;
        node.Add(Collider.Cylinder(ColliderRole.Solid, OvipositorModels.MoundRadius, 6, new(0, 2, 0)));
        node.Add(Collider.Cylinder(ColliderRole.Trigger, TriggerRadius, 2, Vectors.Up));
        node.Add(new Blocker(Footprint.Circle(OvipositorModels.MoundRadius)));
        var ovipositor = node.Add(new Ovipositor
        {
            Animator = OvipositorModels.AddTo(node),
            OvipositorHavensContainer = havens,
            OvipositorHavens =
            [
                .. s_havenAngles.Take(tuning.NestPrices.Count).Select(angle =>
                    HavenTemplates.ByTheOvipositor(havens, Vector3.Zero.GetPointInRadius(angle, OvipositorModels.Reach), egg)),
            ],
            EggsController = floorHavens,
            Clearance = Clearance,
        });
        node.Add(new BuildQueue(ovipositor));
        return ovipositor;
    }
}
