using Spinneret.Platform.Tests;

namespace Spinneret.Game.Tests.Core;

public sealed class NearestUnitTests
{
    [Fact]
    public void A_search_answers_as_asking_every_unit_would_however_they_came_went_and_moved_just_before()
    {
        using var stage = new TestStage();
        var (dice, units, carrier) = (new Random(5), new UnitsController(), new Node());
        var all = Enumerable.Range(0, 70).Select(i => i % 4 == 0 ? new Wide(carrier.AddChild("Wide")) : new Post(new())).ToList();

        // On whole numbers, so that ties and targets exactly at the edge of reach are common.
        Vector3 Anywhere() => new(dice.Next(-8, 9), dice.Next(2), dice.Next(-8, 9));

        for (var round = 0; round < 5000; round++)
        {
            var unit = all[dice.Next(all.Count)];
            Action[] changes =
            [
                () => units.Add(unit), () => units.Add(unit), () => units.Remove(unit),
                () => unit.Node.Position = Anywhere(), () => carrier.Position = Anywhere(),
            ];
            for (var count = dice.Next(3); count > 0; count--)
                changes[dice.Next(changes.Length)]();

            var (origin, radius, withRadius) = (Anywhere(), dice.Next(4), dice.Next(3) > 0);
            var excluded = dice.Next(4) == 0 ? typeof(Wide) : null;
            var found = units.GetNearest(origin, radius, withRadius, excluded);

            var fitting = units.Units.Where(each => each.GetType() != excluded && (!withRadius || each.IsWithin(origin, radius)));
            Assert.Same(fitting.MinBy(each => Vector3.DistanceSquared(origin, each.Position)), found);
        }
    }

    private class Post(Node node) : IHealth
    {
        public Node Node => node;

        public Vector3 Position => node.Position;

        public HealthHandler HealthHandler { get; } = new();

        public virtual float DamageRadiusModifier => 0;

        public void GetDamage(int damage)
        {
        }

        public void Death()
        {
        }
    }

    private sealed class Wide(Node node) : Post(node)
    {
        public override float DamageRadiusModifier => 3;
    }
}
