/*
 * Checks the icon of a NotifiedCamp by standing the player at growing and shrinking distances
 * along one line beside the camp. The icon must stay hidden while even one structure is in view,
 * and not merely while the camp's middle is.
 */
namespace Spinneret.Game.Tests.World.Camps;

public sealed class CampMarkerTests
{
    private static GameManager Manager => GameManager.Instance;

    [Fact]
    public void A_camp_has_its_marker_only_while_none_of_it_is_in_view()
    {
        using var game = TestGame.At(24, level: 4, save => save.Zones = [new() { Type = ZoneType.Default, Sml = 2 }]);
        // Refills health after each frame, so the camp's defenders cannot end the run.
        game.Session.FrameEnded += game.Player.Health.ResetHealth;
        var camp = Manager.ZonesManager.Camps.OfType<NotifiedCamp>().First();

        // Off to the side of the camp, until its middle has just left the screen's right edge.
        var ahead = Manager.UIManager.MainCamera.Node.Right.ResetY().Normalized();
        var distance = 10f;
        // The distance grows before each try, so the first stand is at 11 units and the last is
        // the first to put the middle off screen.
        do
            StandAt(game, camp.Position - ahead * ++distance);
        while (!Manager.UIManager.IsPointOffScreen(Manager.UIManager.WorldToCanvasPosition(camp.Position)));

        Assert.Contains(camp.Structures, structure => Manager.UIManager.IsInView(
            Manager.UIManager.WorldToCanvasPosition(structure.Position)));
        Assert.False(camp.Icon.IsVisible);

        StandAt(game, camp.Position - ahead * (distance + 15));
        Assert.True(camp.Icon.IsVisible);

        StandAt(game, camp.Position - ahead * 8);
        Assert.False(camp.Icon.IsVisible);
    }

    private static void StandAt(TestGame game, Vector3 place)
    {
        game.Player.Node.Position = place.ResetY();
        game.RunSeconds(1);
    }
}
