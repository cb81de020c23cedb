/*
 * Plays a timed film whenever Outside.VideoScreen requests one, and reports back whether it was
 * watched to the end. Open restarts the clock, Update advances it, and both endings go through
 * Close. IntermissionLayout must assign the public fields before the first request.
 */
namespace Kavendi.Ads;

/// <summary>The short film that stands in for a rewarded video. Closed before its end, it earns nothing.</summary>
public sealed class IntermissionView : Component, IUpdatable
{
    public const int Seconds = 5;

    public Node container = null!;
    public Label countdownText = null!;
    public Slider progressBar = null!;

    private float elapsed;
    /// <summary>
    /// The number last written, so that the text changes once a second and not on every frame.
    /// </summary>
    private int secondsShown;

    /// <summary>Raised every frame of the film, with the seconds since its start.</summary>
    public event Action<float>? OnFrame;

    public void CloseEarly() => Close(watchedToEnd: false);

    public void Update()
    {
        if (!container.ActiveSelf)
        {
            return;
        }

        elapsed += Time.Delta;
        if (elapsed < Seconds)
        {
            ShowFrame();
        }
        else
        {
            Close(watchedToEnd: true);
        }
    }

    protected override void OnEnable() => Outside.VideoScreen.Requested += Open;

    protected override void OnDisable()
    {
        // Unsubscribing comes first, so no request can reopen the film once it has been closed
        // here.
        Outside.VideoScreen.Requested -= Open;
        CloseEarly();
    }

    private void Open()
    {
        elapsed = 0;
        container.Show();
        // Draws time 0 at once, so that the last pose of an earlier film does not linger.
        ShowFrame();
        Sounds.Play(Sounds.Pour);
    }

    private void Close(bool watchedToEnd)
    {
        // Hiding comes before the report, or a film opened in response to it would be hidden
        // again.
        container.Hide();
        Outside.VideoScreen.Close(watchedToEnd);
    }

    private void ShowFrame()
    {
        progressBar.Value = elapsed / Seconds;
        // Cutting the fraction makes 0.0 show 5 and 4.9 show 1, so 0 is never shown.
        if (Seconds - (int)elapsed is var left && left != secondsShown)
        {
            secondsShown = left;
            countdownText.Text = $"Reward in {left}";
        }

        OnFrame?.Invoke(elapsed);
    }
}
