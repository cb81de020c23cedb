/*
 * Enabling the component fades the first panel in. A tap fades the current panel out, and TurnPage
 * then hides it and either fades in the next or raises OnIntroComicDone. Both directions run
 * through Fade, which keeps taps out until the fade is over. The panels must be in comics before
 * the component is enabled.
 */
namespace Kavendi;

/// <summary>The intro comic: its panels fade in and out, one for each tap.</summary>
public sealed class ComicStepper : Component, IClickHandler
{
    private const float FadeSeconds = 0.6f;

    public Node[] comics = [];
    public int currentShowingComicStep = -1;
    public bool interactable;

    private Tween? fade;
    private bool isEnding;

    public delegate void IntroComicDone();

    public event IntroComicDone? OnIntroComicDone;

    private bool HasPanel => currentShowingComicStep >= 0 && currentShowingComicStep < comics.Length;

    public void ShowFirstComic()
    {
        (currentShowingComicStep, isEnding) = (0, false);
        FadeIn();
    }

    /// <summary>
    /// Doesn't look at interactable, so Skip works even in the middle of a fade.
    /// </summary>
    public void SkipIntroComic() => FadeOut(skip: true);

    public void OnPointerClick(PointerEvent? pointer)
    {
        Log.Debug("Comic Started and Clicked");
        if (interactable)
        {
            FadeOut(skip: false);
        }
    }

    protected override void OnEnable()
    {
        Log.Debug("comic script called");
        ShowFirstComic();
    }

    private void FadeIn() => Fade(comics[currentShowingComicStep].Show(), from: 0, to: 1);

    private void FadeOut(bool skip)
    {
        // Once the ending has begun, another Skip must not start it again. HasPanel covers the
        // index before the first panel, -1, and the one after the last.
        if (isEnding || !HasPanel)
        {
            return;
        }

        isEnding = skip || currentShowingComicStep == comics.Length - 1;
        Sounds.Play(Sounds.Page);
        Fade(comics[currentShowingComicStep], from: 1, to: 0).OnComplete(TurnPage);
    }

    private Tween Fade(Node panel, float from, float to)
    {
        // A Skip can arrive during a fade-in, and two tweens would then fight over the same alpha.
        fade?.Kill();
        (panel.Alpha, interactable) = (from, false);
        return fade = panel.FadeTo(to, FadeSeconds).OnComplete(() => interactable = true);
    }

    private void TurnPage()
    {
        comics[currentShowingComicStep++].Hide();
        if (isEnding)
        {
            OnIntroComicDone?.Invoke();
        }
        else
        {
            FadeIn();
        }
    }
}
