using Kavendi.Desktop;

namespace Kavendi.Tests;

public class ShelvesTests
{
    // A frame whose pictures do not fit together is drawn with holes.
    [Fact]
    public void PicturesOfEveryHeightFillMostOfTheSquareWithoutOverlapping()
    {
        const int side = 4096;
        var (shelves, taken) = (new Shelves(side, side), new List<System.Drawing.Rectangle>());
        for (var i = 0; ; i++)
        {
            var (width, height) = (20 + i * 53 % 300, 1 + i * 37 % Shelves.Tallest);
            if (shelves.Take(width, height) is not var (x, y))
            {
                break;
            }

            var room = new System.Drawing.Rectangle(x, y, width, height);
            Assert.True(room.Right <= side && room.Bottom <= side);
            Assert.DoesNotContain(taken, room.IntersectsWith);
            taken.Add(room);
        }

        Assert.InRange(taken.Sum(room => room.Width * room.Height) / (double)(side * side), 0.5, 1);
    }
}
