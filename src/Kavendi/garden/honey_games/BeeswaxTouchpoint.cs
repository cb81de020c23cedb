namespace Kavendi;

/// <summary>A spot under the wax that remembers whether the scraper has reached it.</summary>
public sealed class BeeswaxTouchpoint : Component
{
    public bool wasTouched;

    protected override void Start()
    {
        Node.Get<Collider>().Entered += _ => Touch("triggered");

        // A quick stroke carries the scraper over a spot between two steps, yet the wax is seen to come off.
        Node.FindInParents<BeeswaxController>()!.Rubbed += (hole, radius) =>
        {
            if (!wasTouched && Vector2.Distance(hole, Node.Position) <= radius)
            {
                Touch("touched");
            }
        };
    }

    private void Touch(string how)
    {
        Log.Debug($"Beeswax touchpoint {how}");
        wasTouched = true;
    }
}
