using Spinneret.Content.Screens;
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes;

/// <summary>The quest manager and the tutorial's props: the floor arrow, the flying camera and the hands.</summary>
public static class QuestScene
{
    private const float HandSide = 210;
    private const float ArrowSide = 0.7f;

    // Over the roads and the signs on the nest floor.
    private const float ArrowHeight = 0.16f;

    /// <summary>Call it once the canvas has its pages and dialogs: the hand is drawn over what is there by then.</summary>
    public static QuestManager Build(
        Node parent, GameTuning tuning, Node player, Canvas canvas, Box meatButton, Box mutagenButton,
        PurchasingArea ovipositorArea)
    {
        var root = parent.AddChild("Quests");
        var camera = root.AddChild("Tutorial camera").Add(new VirtualCamera { Priority = 8, Offset = CameraRig.Offset });
        AddDragHint(canvas);
        var hand = Hand(canvas, meatButton, mutagenButton);
        return root.Add(new QuestManager
        {
            QuestList = new(tuning.Quests),
            TutorialProps = new(FloorArrow(root, player), camera, hand, tuning.Humans[HumanType.Peasant], ovipositorArea),
        });
    }

    private static TargetPointer FloorArrow(Node parent, Node player)
    {
        var material = new Material
        {
            Blend = Blend.Transparent,
            Lit = false,
            Texture = Icons.FloorArrow,
            BaseColor = Color.Hex(0xffe14d),
            Scroll = new(0, -2),
        };

        // The picture's top is the end at the target.
        var strip = new MeshBuilder().Paint(0xffffff)
            .Quad(new(ArrowSide, 0, 1), new(ArrowSide, 0, 0), new(-ArrowSide, 0, 0), new(-ArrowSide, 0, 1));
        var pointer = parent.AddChild(new Node("Target pointer") { Active = false });
        var arrow = pointer.AddPiece("Floor arrow", strip.Build(), material, new(0, ArrowHeight, 0), castsShadow: false);
        return pointer.Add(new TargetPointer(arrow, material, player));
    }

    private static void AddDragHint(Canvas canvas)
    {
        var root = canvas.AddBox("Drag hint").Sized(900, 520).At(Anchor.Bottom, 0, 220);
        var group = root.AddGroup();
        group.Alpha = 0;
        group.AddPill().Faded(0.6f).Sized(70, 260).At(Anchor.Top);
        var hand = group.AddIcon(Icons.Hand, 170).At(Anchor.Top, 0, -215);
        group.AddLabel(TextStyle.Title).Localized("DragToWalk").AlongBottom(80, 60);
        group.AddLabel(TextStyle.Heading).Localized("LetGoToBite").AlongBottom(64);
        root.Add(new DragHint(group, hand.Box));
    }

    private static TutorialHand Hand(Canvas canvas, Box meatButton, Box mutagenButton)
    {
        var root = canvas.AddBox("Tutorial hand");
        var spot = root.AddBox("Spot").CenteredAt(Anchor.Center).Sized(0);

        // The offset that the hand is shown with brings its fingertip from here onto the spot.
        var hand = spot.AddIcon(Icons.Hand, HandSide).Hidden().Box;
        (hand.Pivot, hand.AnchoredPosition, hand.LocalScale) = (Anchor.Top, new(30, 30), Vector3.Zero);
        return root.Add(new TutorialHand
        {
            RectParent = spot,
            Hand = hand,
            MeatButton = meatButton,
            MutagenButton = mutagenButton,
        });
    }
}
