/*
 * Tilts the scoop and runs the stream and the plopping sound while IsPouring is set, which
 * AddInStep does on its own updates. Load gives the stream and the heap the same sprite.
 */
namespace Kavendi;

/// <summary>The scoop over the cup, which tips and pours the add-in piece by piece.</summary>
public sealed class AddInScoop : Component, IUpdatable
{
    private const float PouringDegrees = 32;
    private const float PiecesPerSecond = 14;
    private const float SecondsBetweenPlops = 0.16f;

    public Particles stream = null!;
    public List<Image> heap = [];

    private double nextPlop;

    public bool IsPouring { get; set; }

    public void Load(string addInKey)
    {
        stream.Sprite = DrinksData.Piece(addInKey);
        heap.ForEach(piece => piece.Sprite = stream.Sprite);
    }

    public void Update()
    {
        // The exponential makes the tilt as quick at any frame rate: a sixtieth of a second closes
        // about 23 percent of the gap, so from 0 to about 7.5 degrees.
        Node.Rotation = float.Lerp(IsPouring ? PouringDegrees : 0, Node.Rotation, MathF.Exp(-16 * Time.Delta));
        stream.Rate = IsPouring ? PiecesPerSecond : 0;
        if (IsPouring && Time.SinceStart >= nextPlop)
        {
            nextPlop = Time.SinceStart + SecondsBetweenPlops;
            Sounds.Play(Sounds.Plop);
        }
    }
}
