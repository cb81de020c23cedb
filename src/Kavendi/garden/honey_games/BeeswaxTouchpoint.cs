namespace Kavendi;

/// <summary>A spot under the wax that remembers whether the scraper has reached it.</summary>
public sealed class BeeswaxTouchpoint : Component
{
    public bool wasTouched;

    protected override void Start() => Node.Get<Collider>().Entered += _ =>
    {
        Log.Debug("Beeswax touchpoint triggered");
        wasTouched = true;
    };
}
