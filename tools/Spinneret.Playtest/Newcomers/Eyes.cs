using System.Globalization;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Newcomers;

/// <summary>
/// What the screen shows a person at this moment, and nothing else: things in the world count only once the game's
/// camera puts them inside the view and no bar or button covers them.
/// </summary>
public sealed class Eyes(Session session)
{
    private static GameManager Game => GameManager.Instance;

    private static TutorialProps Props => Game.QuestManager.TutorialProps;

    private static QuestDialog? Panel => Game.DialogsManager.GetDialog<QuestDialog>();

    private Stage Stage => session.Stage;

    /// <summary>Where the spider stands; it is always in the middle of the view.</summary>
    public Vector3 Me => Game.Player.Position.ResetY();

    /// <summary>The text of the quest panel, while it is there.</summary>
    public string? QuestText => Panel is { Node.IsLive: true, MainText: { Node.IsLive: true } text } ? text.Text : null;

    public Button? QuestPanel => Panel is { Node.IsLive: true } panel ? panel.Button : null;

    /// <summary>The meat on the counter at the top.</summary>
    public int Meat => Counted(Game.Counters[CounterType.Meat]);

    public int Mutagen => Counted(Game.Counters[CounterType.Mutagen]);

    /// <summary>The army counter at the top, "7/18": places taken or on their way, and all there are.</summary>
    public (int Taken, int Most)? Army => Game.Counters[CounterType.ArmySize] is { IsVisible: true, Text.Text: var text }
        && text.Split('/') is [var taken, var most] && Number(taken) is { } booked && Number(most) is { } places
            ? (booked, places)
            : null;

    /// <summary>Cocoons on the spider's back.</summary>
    public int Carried => Game.Player.Stack.Count;

    public bool IsBackFull => Game.Player.Stack.IsFull;

    /// <summary>The share of the bar over the spider.</summary>
    public float Health => Game.Player.Health.ExactHealth / Game.Player.Health.MaxHealth;

    public bool IsFlying => Game.QuestManager.Tutorial.IsCameraInFly;

    /// <summary>Where the floor arrow leads, when it can be seen: its head if that is in view, else along its strip.</summary>
    public Vector3? Arrow
    {
        get
        {
            if (Props.TargetPointer is not { IsArrowActive: true, Target: not null } arrow)
                return null;

            var head = arrow.Node.Position.ResetY();
            return Vector3.Distance(head, Me) < 0.5f ? null : head;
        }
    }

    /// <summary>The canvas point that the tutorial's finger taps, while the hand is shown.</summary>
    public Vector2? Finger
    {
        get
        {
            return Props.TutorialHand is { IsVisible: true, Hand.IsLive: true, RectParent.IsLive: true } hand
                ? hand.RectParent.Position.AsVector2()
                : null;
        }
    }

    public IEnumerable<Human> Humans => Game.UnitsManager.HumansController.Units.OfType<Human>()
        .Where(human => !human.HealthHandler.IsDead && Sees(human.Position));

    public IEnumerable<Human> Bodies => Game.UnitsManager.HumansController.DeadHumans.Units.OfType<Human>()
        .Where(body => body.Node.IsLive && Sees(body.Position));

    /// <summary>The buildings of camps, which are fought like humans.</summary>
    public IEnumerable<CampStructure> CampBuildings => Game.UnitsManager.HumansController.Units.OfType<CampStructure>()
        .Where(building => !building.HealthHandler.IsDead && Sees(building.Position));

    public IEnumerable<Node> Pickups => session.PickupsAbout()
        .Where(item => item.IsCanBePickedUp && Sees(item.Node.Position)).Select(item => item.Node);

    /// <summary>Prices standing on the ground, with what they ask.</summary>
    public IEnumerable<(PurchasingArea Area, int Price)> Prices => session.All<PurchasingArea>()
        .Where(area => area is { IsLive: true, IsPurchased: false, MeatText.Node.IsLive: true } && Sees(area.Position))
        .Select(area => (area, Number(area.MeatText.Text) ?? 0))
        .Where(each => each.Item2 > 0 && !each.area.LockedText.Node.IsLive);

    /// <summary>Empty nests, which an egg can be laid on.</summary>
    public IEnumerable<Node> EmptyNests => session.All<PurchaseableEggsHaven>()
        .Where(haven => haven is { IsLive: true, IsLocked: false, HavenWrapper.IsActive: false } && Sees(haven.Position))
        .Select(haven => haven.Node);

    public Node? Web => Seen(Game.NestMediator.Barn.Node);

    /// <summary>The little ones that wait in the nest for a cocoon to eat.</summary>
    public IEnumerable<Child> Hatchlings => Game.UnitsManager.SpidersController.Units.OfType<Child>()
        .Where(child => !child.IsDead && child.Node.IsLive && Sees(child.Position));

    /// <summary>Cocoons hanging in the web, counted while the web is in view.</summary>
    public int? CocoonsInWeb => Web is null ? null
        : Game.NestMediator.Barn.Points.Count(point => point.WithCocoon && Sees(point.CocoonTransform.Position));

    public Node? Hole => Game.NestMediator.IsHoleVisible ? Seen(Game.NestMediator.Hole.Node) : null;

    public Node? Spring => session.All<HealZone>().Select(zone => zone.Node).FirstOrDefault(node => Seen(node) is not null);

    /// <summary>The floating offer, or else the hole's, while it shows and nothing covers it.</summary>
    public Button? Offer => Uncovered(Game.GameScreen.AdIcon is { IsActive: true } icon ? icon.Button : null)
        ?? Uncovered(Game.GameScreen.HoleAdButton is { IsActive: true } hole ? hole.Button : null);

    /// <summary>The tabs at the bottom that wear a badge.</summary>
    public IEnumerable<ButtonTab> BadgedTabs => Game.GameScreen.ButtonTabs.Where(tab =>
        tab.Button is { IsLive: true, IsActive: true } && tab.Button.Notifications.Values.Any(badge => badge.IsLive));

    public TabView? OpenPage => Game.GameScreen.Tabs.GetActiveTab() is { Active: true, InTransition: false } page ? page : null;

    /// <summary>Buttons on a page that show a price, none of it in the colour of what cannot be paid.</summary>
    public IEnumerable<(Button Button, int Price)> PricesOn(TabView page) => page.Node.GetAllBelow<Button>()
        .Where(button => button is { IsLive: true, Interactable: true })
        .Select(button => (button, Labels: button.Node.GetAllBelow<Label>().Where(label => label.Node.IsLive).ToList()))
        .Where(each => !each.Labels.Exists(label => label.Color == PriceLook.ShortText))
        .Select(each => (each.button, each.Labels.Select(label => Number(label.Text)).FirstOrDefault(price => price > 0) ?? 0))
        .Where(each => each.Item2 > 0);

    /// <summary>A button that shows, with nothing over its middle: a hidden screen or a page takes it from view.</summary>
    public Button? Uncovered(Button? button) =>
        button is { IsLive: true } && Stage.Controls.TargetAt(Canvas.ToScreen(button.Box.WorldRect.Center)) == button
            ? button
            : null;

    /// <summary>In the view, in front of the camera, and under no control.</summary>
    public bool Sees(Vector3 point)
    {
        if (Stage.Graphics.Camera is not { } camera)
            return false;

        var pixel = camera.WorldToScreen(point);
        var size = Stage.Screen.Size;
        return pixel is { Z: > 0, X: >= 0, Y: >= 0 } && pixel.X <= size.X && pixel.Y <= size.Y
            && Stage.Controls.HitTest(pixel.AsVector2()) is null;
    }

    private Node? Seen(Node node) => node.IsLive && Sees(node.Position) ? node : null;

    private static int Counted(Counter? counter) =>
        counter is { IsVisible: true } ? Number(counter.Text.Text) ?? 0 : 0;

    /// <summary>Reads "40", "1.2K" or "<sprite=3>15" as a person would.</summary>
    public static int? Number(string text)
    {
        var plain = text.Contains('>') ? text[(text.LastIndexOf('>') + 1)..] : text;
        plain = plain.Trim();
        var scale = plain.EndsWith('K') ? 1000 : plain.EndsWith('M') ? 1_000_000 : 1;
        if (scale > 1)
            plain = plain[..^1];

        return float.TryParse(plain, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? (int)(value * scale)
            : null;
    }
}
