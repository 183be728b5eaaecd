/*
 * Builds two pool controllers, one for items to pick up and one for stains on the ground. Each
 * pool holds a factory that assembles a new node tree and returns the component added to its root,
 * along with a size. The generic helper does the steps that the items share, so a pickup differs
 * only in its mesh, size and constructor call.
 */
using Spinneret.Content.Models.Items;
using Spinneret.Content.Screens;

namespace Spinneret.Content.Templates.Nest;

internal static class PickupTemplates
{
    private const float BlotSize = 3;

    private static readonly Mesh s_blot = new MeshBuilder().Card(default, BlotSize, BlotSize).Build();

    public static PoolController Pickups(float speed) => new(PoolType.Pickup,
        Pool(PickupModels.Meat, 20, body => new Meat { Body = body, RotationSpeed = speed }),
        Pool(PickupModels.Skull, 20, body => new Skull { Body = body, RotationSpeed = speed }),
        Pool(PickupModels.Bone, 10, body => new Bone { Body = body, RotationSpeed = speed }),
        Pool(PickupModels.Mutagen, 2, body => new Mutagen { Body = body, RotationSpeed = speed }),
        Pool(PickupModels.BeastCoin, 0, body => new BeastCoin { Body = body, RotationSpeed = speed }),
        Pool(PickupModels.HealPotion, 0, body => new HealPotionItem { Body = body, RotationSpeed = speed }));

    public static PoolController Blots()
    {
        // Created outside the factory and captured by it, so the blots of one controller share
        // this line; inside the lambda, each would get its own.
        var line = new Blot.Line();
        return new(PoolType.Other, new Pool<Blot>(() => Blot(line), 2));
    }

    private static Pool<T> Pool<T>(Mesh mesh, int size, Func<Node, T> item) where T : ProviderItem => new(() =>
    {
        var root = new Node(typeof(T).Name);
        return root.Add(item(root.AddPickupBody(mesh)));
    }, size);

    private static Blot Blot(Blot.Line line)
    {
        var root = new Node("Blot");
        // Made anew for each blot and handed to both the stain and the Blot, which can then change
        // its look without touching the others.
        var material = new Material { Lit = false, Blend = Blend.Transparent, BaseColor = Color.Hex(0x9df224, 0.9f) };
        // Lying down, its -z is up: this lifts it over whatever is painted on the ground.
        root.AddPiece("Stain", s_blot, material, new(0, 0, -0.14f));
        return root.Add(new Blot(material, [Icons.Blot1, Icons.Blot2, Icons.Blot3], line));
    }
}
