namespace Kavendi.Engine;

/// <summary>A change over time. It runs on while its node is hidden, and ends when the node is destroyed.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private int loops = 1;
    private bool yoyo;
    private bool ended;

    internal Tween(Node target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.duration = Math.Max(duration, 0.0001f);
        this.begin = begin;
    }

    public bool IsRunning => !ended && !Target.IsDestroyed;

    internal Node Target { get; }

    internal bool HoldsRestScale { get; set; }

    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays the given number of times or <see cref="Forever"/>; with yoyo every second time backwards.</summary>
    public Tween SetLoops(int count, bool yoyo = false)
    {
        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends it where it is, without its completion.</summary>
    public void Kill()
    {
        if (!ended && HoldsRestScale)
        {
            Target.RestScale = null;
        }

        ended = true;
    }

    /// <summary>An error ends the tween, which would otherwise raise it again in every frame.</summary>
    internal void Step()
    {
        try
        {
            Advance();
        }
        catch (Exception error)
        {
            Kill();
            Stage.Report(error);
        }
    }

    private void Advance()
    {
        elapsed += Time.Delta;
        if (!IsRunning || elapsed < 0)
        {
            return;
        }

        if (loops == Forever)
        {
            elapsed %= 2 * duration;
        }

        var finished = loops != Forever && elapsed >= duration * loops;
        var loop = finished ? loops - 1 : (int)(elapsed / duration);
        var share = finished ? 1 : elapsed / duration - loop;
        apply ??= begin();
        apply(ease.At(yoyo && loop % 2 == 1 ? 1 - share : share));
        if (finished)
        {
            Kill();
            completed?.Invoke();
        }
    }
}
