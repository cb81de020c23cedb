namespace Kavendi;

public static class Typewriter
{
    /// <summary>A routine that shows the text letter by letter, with a wait after each. The lines keep their places meanwhile.</summary>
    public static IEnumerator<Wait> TypeOut(this Label label, string text, float letterDelay)
    {
        label.Text = text;
        for (var elapsed = 0f; elapsed < text.Length * letterDelay; elapsed += Time.Delta)
        {
            label.VisibleCharacters = 1 + (int)(elapsed / letterDelay);
            yield return Wait.Frame;
        }

        label.VisibleCharacters = int.MaxValue;
    }
}
