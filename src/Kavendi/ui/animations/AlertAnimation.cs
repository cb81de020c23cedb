/*
 * Runs one routine for as long as the component is enabled, showing one of two nodes at a time and
 * swapping them after each wait. The loop never ends by itself, so OnDisable must stop it.
 */
namespace Kavendi;

/// <summary>Shows two alert pictures in turn.</summary>
public sealed class AlertAnimation : Component
{
    public float PlaqueAlertIconDuration = 0.5f;
    public Node alert1 = null!;
    public Node alert2 = null!;

    private Routine? routine;

    protected override void OnEnable() => routine = StartRoutine(Alternate());

    protected override void OnDisable() => routine?.Stop();

    private IEnumerator<Wait> Alternate()
    {
        for (var first = true; ; first = !first)
        {
            alert1.SetActive(first);
            alert2.SetActive(!first);
            yield return Wait.Seconds(PlaqueAlertIconDuration);
        }
    }
}
