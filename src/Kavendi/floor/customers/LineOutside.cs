namespace Kavendi;

/// <summary>The tag on the door that counts those for whom the line has no place inside.</summary>
public sealed class LineOutside : Component, IUpdatable
{
    public IReadOnlyList<CustomerAI> line = [];
    public int placesInside;
    public Node tag = null!;
    public Label count = null!;

    private int written;

    public void Update()
    {
        var outside = line.Count - placesInside;
        tag.SetActive(outside > 0);
        if (outside > 0 && outside != written)
        {
            written = outside;
            count.Text = $"+{outside} outside";
        }
    }
}
