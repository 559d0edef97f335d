/*
 * Compares the pushes that PlaneRows works out with a plain sum over pairs, in which IsShoved
 * gives a shove that is added to the first plane and taken from the second. The rows are used in a
 * fixed order: clear, add each place, call PushFromLater for each slot, then read PushOn.
 */
using System.Numerics;
using Farshore.Content.Units;
using Farshore.Platform.Numerics;

namespace Farshore.Tests.Content.Units;

public sealed class ElbowroomTests
{
    /// <summary>Counts around a vector's width, planes in one spot and one right above another, whose lift is nothing.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 7)]
    [InlineData(3, 17)]
    [InlineData(4, 120)]
    public void PlanesArePushedAsEachPairWouldPushThem(int seed, int count)
    {
        var dice = new Dice(seed);
        // Places 4, 9, 14 and so on coincide at (2, 3, 1), and the appended one lies right below
        // them. A count of 17 thus gives 18 planes, three of them in one spot.
        var places = Enumerable.Range(0, count)
            .Select(i => i % 5 == 4 ? new Vector3(2, 3, 1) : dice.Vector(-6, 6))
            .Append(new Vector3(2, 2, 1))
            .ToArray();

        var rows = new Elbowroom.PlaneRows();
        // The reversed round goes first, so that anything Clear leaves behind would spoil the
        // second round, whose slots match the expected sums.
        foreach (var round in new[] { places.Reverse().ToArray(), places })
        {
            rows.Clear();
            foreach (var place in round)
            {
                rows.Add(place);
            }

            for (var first = 0; first < rows.Count; first++)
            {
                rows.PushFromLater(first);
            }
        }

        var expected = new Vector3[places.Length];
        for (var first = 0; first < places.Length; first++)
        {
            for (var second = first + 1; second < places.Length; second++)
            {
                if (Elbowroom.IsShoved(places[first] - places[second], Elbowroom.FromBelow, out var shove))
                {
                    expected[first] += shove;
                    expected[second] -= shove;
                }
            }
        }

        for (var slot = 0; slot < places.Length; slot++)
        {
            Assert.True(Vector3.Distance(expected[slot], rows.PushOn(slot)) < 1e-4f, $"plane {slot}: {rows.PushOn(slot)}, not {expected[slot]}");
        }
    }
}
