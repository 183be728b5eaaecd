/*
 * Builds a building site: a holder node with the finished but inactive building and, beside it,
 * the plate where it is bought. The plate has two faces on one body, a locked one and a main one
 * with the prices, and the PurchasingArea gets both along with the building, the trigger and the
 * labels.
 */
using Spinneret.Content.Screens;
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Templates.Buildings;

/// <summary>A plate on the ground that shows what can be built there, and its price or the level that it waits for.</summary>
public static class AreaTemplate
{
    private const float Side = 3.2f;
    private const float Magnification = 1.12f;
    private const float TriggerRadius = 0.9f;

    /// <summary>Builds the site that holds the area and its building, and returns the area.</summary>
    public static PurchasingArea Build(Node parent, BuildingSite site, PurchaseableObject building, Sprite icon)
    {
        var holder = parent.AddChild($"{building.Node.Name} site");
        building.Node.Active = false;
        // The building hangs from the holder and not from the area, so hiding the area does not
        // hide it. The Y of a site's point is z in the world.
        holder.AddChild(building.Node).LocalPosition = new(site.Place.X, 0, site.Place.Y);
        var node = holder.AddChild($"{building.Node.Name} area", new(site.Area.X, 0, site.Area.Y));
        // Only the plate is magnified, to 3.2 * 1.12 = 3.58 across. The trigger sits on the
        // unscaled node and keeps its radius of 0.9.
        var body = node.AddChild(new Node("Plate") { LocalScale = new(Magnification) }).AddChild("Body");

        var locked = AddPlate(body, Palette.Night, Palette.Grey);
        locked.AddIcon(icon, 150).CenteredAt(Anchor.Center, -22, 50).Tinted(Palette.Grey).Faded(0.6f);
        locked.AddIcon(Icons.Lock, 125).CenteredAt(Anchor.Center, 42, 36);

        var main = AddPlate(body, Palette.Lilac, Color.White);
        // The area starts out locked. Prices are added to this face, so they are hidden along with
        // it.
        main.Parent!.Active = false;
        // A mutagen price of zero gives one large meat price under a large icon, and MutagenText
        // stays null. Above zero, the icon shrinks and moves up to make room for two smaller
        // prices.
        var withMutagen = site.Terms.MutagenPrice > 0;
        main.AddIcon(icon, withMutagen ? 125 : 175).CenteredAt(Anchor.Center, 0, withMutagen ? 80 : 52);
        return node.Add(new PurchasingArea
        {
            Tuning = site.Terms,
            PurchaseableObject = building,
            Trigger = node.Add(Collider.Cylinder(ColliderRole.Trigger, TriggerRadius, 2, Vectors.Up)),
            Body = body,
            MainState = main.Parent,
            LockedState = locked.Parent!,
            MeatText = withMutagen ? AddPrice(Icons.Meat, 66, -14) : AddPrice(Icons.Meat, 80, -82),
            MutagenText = withMutagen ? AddPrice(Icons.Mutagen, 66, -98) : null,
            LockedText = locked.AddLabel(new(66)).Sized(270, 100).CenteredAt(Anchor.Center, 0, -84),
        });

        Label AddPrice(Sprite currency, float size, float y) =>
            main.AddPrice(currency, 284, new(size)).CenteredAt(Anchor.Center, 0, y).Label;
    }

    private static WorldCanvas AddPlate(Node body, Color fill, Color frame)
    {
        var plate = body.AddGroundSign(Side, Side);
        plate.AddImage(Skins.Plate).WithBorder(1.8f).Tinted(fill).Faded(0.5f);
        plate.AddImage(Skins.Frame).WithBorder(1.8f).Tinted(frame);
        return plate;
    }
}
