/*
 * Builds the places where eggs lie, in two kinds that share Haven: one on the floor that can be
 * bought, with a trigger around it, and one by the ovipositor, with a placeholder. Haven makes the
 * pearls and an inactive egg, and each public method adds its own component to the wrapper's node.
 */
using Spinneret.Content.Models.Nest;
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Templates.Buildings;

public static class HavenTemplates
{
    private const float TriggerRadius = 0.7f;
    private const float EggSize = 1.3f;

    public static PurchaseableEggsHaven OnTheFloor(EggTuning egg, int armyPlaces)
    {
        var wrapper = Haven(egg);
        wrapper.Node.Add(Collider.Cylinder(ColliderRole.Trigger, TriggerRadius, 2, Vectors.Up));
        return wrapper.Node.Add(new PurchaseableEggsHaven { HavenWrapper = wrapper, AdditionalArmySize = armyPlaces });
    }

    /// <summary>
    /// The placeholder is a sibling of the haven at the same position, so either can be shown
    /// without the other.
    /// </summary>
    public static OvipositorHaven ByTheOvipositor(Node container, Vector3 position, EggTuning egg)
    {
        var wrapper = Haven(egg);
        container.AddChild(wrapper.Node).LocalPosition = position;
        var placeholder = container.AddPiece("Placeholder", HavenModels.Placeholder, new(), position, castsShadow: false);
        return wrapper.Node.Add(new OvipositorHaven(wrapper, placeholder));
    }

    private static HavenWrapper Haven(EggTuning tuning)
    {
        var node = new Node("Haven");
        node.AddPiece("Pearls", HavenModels.Haven, new());
        return node.Add(new HavenWrapper(AddEgg(node, tuning)));
    }

    private static Egg AddEgg(Node haven, EggTuning tuning)
    {
        var node = haven.AddChild("Egg", new(0, 0.08f, 0));
        node.Active = false;
        // Only the shell is enlarged. The hitbox, label and fire belong to the egg's node and keep
        // their own sizes.
        var shell = node.AddChild(new Node("Shell") { LocalScale = new(EggSize) });
        // Both visuals go to the health handler as well as to the shell, so the two work on the
        // same objects.
        var whole = shell.AddChild("Whole").Add(new Visual(null, new()));
        var opened = shell.AddChild("Opened").Add(new Visual(null, new()));
        node.Add(Collider.Capsule(ColliderRole.Hitbox, 0.8f, 2.4f, new(0, 0.8f, 0)));
        return node.Add(new Egg
        {
            Tuning = tuning,
            HealthHandler = node.AddStructureHealth(tuning.Health, 4, 90, whole, opened),
            Blaze = node.AddBlaze(tuning.Fire, 0.9f, 1.3f),
            Shell = new(whole, opened, node.AddWorldLabel(new(0, 2.9f, 0), 0.8f)),
        });
    }
}
