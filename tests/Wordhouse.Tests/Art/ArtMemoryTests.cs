using Wordhouse.Debug;
using Wordhouse.Platform;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Art;

/// <summary>The pictures the house keeps while a player walks through it.</summary>
public class ArtMemoryTests
{
    [Fact]
    public void Walking_through_every_view_twice_keeps_the_pictures_within_the_budget()
    {
        using var house = new House(0);
        var engine = house.Host.Engine;
        // At 1 pixel a unit the house's pictures are far more than the budget, so that the budget is what holds.
        engine.PixelScale = 1;
        const long shownViews = 16L << 20;

        long Walk()
        {
            long most = 0;
            foreach (var stop in HouseTour.Stops())
            {
                stop.Show(house.Room);
                house.Host.Draw();
                // Long enough for the engine to let go of the views left behind.
                house.Host.Seconds(2.1);
                most = Math.Max(most, engine.Art.CachedBytes);
            }
            return most;
        }

        // The second walk finds the cache full of the first one's views; it must still let them go.
        foreach (var (walk, most) in new[] { ("first", Walk()), ("second", Walk()) })
            Assert.True(most <= ArtLibrary.DefaultUnusedBudgetBytes + shownViews,
                $"the {walk} walk held {most} bytes of pictures, more than the budget and the views shown");
    }
}
