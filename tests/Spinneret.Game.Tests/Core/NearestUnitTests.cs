/*
 * Compares the nearest-unit searches and the unit count of UnitsController with a plain scan over
 * its Units, through 5000 rounds of random changes. A round changes a few things, draws one origin
 * and radius, and puts the same question both ways, with the scan giving the expected answer. The
 * seed is fixed, so a failing round comes back on the next run, and one more draw from the dice
 * shifts all that follow.
 */
using Spinneret.Platform.Tests;

namespace Spinneret.Game.Tests.Core;

public sealed class NearestUnitTests
{
    [Fact]
    public void A_search_or_a_count_answers_as_asking_every_unit_would_however_they_came_went_and_moved_just_before()
    {
        using var stage = new TestStage();
        var (dice, units, carrier, lookout) = (new Random(5), new UnitsController(), new Node(), new Node());
        // Every fourth unit, 18 of the 70, is a Wide whose node hangs under the carrier, so a
        // single move of the carrier shifts them all without touching their own nodes.
        var all = Enumerable.Range(0, 70).Select(i => i % 4 == 0 ? new Wide(carrier.AddChild("Wide")) : new Post(new())).ToList();

        // Mostly on whole numbers near the middle, so that ties and targets exactly at the edge of reach are common; now
        // and then far out, beyond the ground that the squares cover.
        Vector3 Anywhere() => dice.Next(8) == 0
            ? new(dice.Next(-300, 301), 0, dice.Next(-300, 301))
            : new(dice.Next(-8, 9), dice.Next(2), dice.Next(-8, 9));

        for (var round = 0; round < 5000; round++)
        {
            var unit = all[dice.Next(all.Count)];
            // Three Adds stand against one Remove, so that units tend to be present. A unit may be
            // added twice or removed while absent.
            Action[] changes =
            [
                () => units.Add(unit), () => units.Add(unit), () => units.Add(unit), () => units.Remove(unit),
                () => unit.Node.Position = Anywhere(), () => carrier.Position = Anywhere(),
            ];
            for (var count = dice.Next(3); count > 0; count--)
                changes[dice.Next(changes.Length)]();

            // The radius is 0 to 3, or a multiple of 40 up to 120 in a quarter of the rounds.
            var (origin, radius, withRadius) = (Anywhere(), dice.Next(4) * (dice.Next(4) == 0 ? 40 : 1), dice.Next(3) > 0);
            var excluded = dice.Next(4) == 0 ? typeof(Wide) : null;
            var fitting = units.Units.Where(each => each.GetType() != excluded && (!withRadius || each.IsWithin(origin, radius)));
            Assert.Same(Nearest(fitting, origin), units.GetNearest(origin, radius, withRadius, excluded));

            (lookout.Position, lookout.Rotation) = (origin, Quaternion.CreateFromAxisAngle(Vectors.Up, dice.Next(8) * MathF.PI / 4));
            // From 0 to 180 degrees, half to either side of Forward. At 0 nothing is in view, as
            // the comparison is strict.
            var fieldOfView = dice.Next(5) * 45;
            var inView = units.Units.Where(each => each.IsWithin(origin, radius)
                && Vectors.AngleBetween(lookout.Forward, each.Position - origin) < fieldOfView / 2f);
            Assert.Same(Nearest(inView, origin), units.GetNearestInFOV(lookout, radius, fieldOfView));

            // The count goes by bare distance to Position, edge included, where the searches go by
            // IsWithin.
            var around = units.Units.Count(each => each is not Wide && Vector3.DistanceSquared(origin, each.Position) <= radius * radius);
            Assert.Equal(around, units.CountWithin(origin, radius, each => each is not Wide));
            // With five units around, the answer stops at 2; with one it stays 1.
            Assert.Equal(Math.Min(around, 2), units.CountWithin(origin, radius, each => each is not Wide, enough: 2));
        }

        // MinBy keeps the first of equally near units, so on a tie the search must return the one
        // that comes first in Units. With no unit fitting, both sides are null.
        static IHealth? Nearest(IEnumerable<IHealth> units, Vector3 origin) =>
            units.MinBy(each => Vector3.DistanceSquared(origin, each.Position));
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
