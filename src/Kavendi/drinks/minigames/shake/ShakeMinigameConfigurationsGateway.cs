/*
 * Asks the configuration service for a limit at each access and keeps none. ScoreFor tests the
 * limits from 100 down to 60, so a score is reachable only if its limit exceeds those before it.
 */
namespace Kavendi;

/// <summary>How near to its target a shake must stay for each score.</summary>
public sealed class ShakeMinigameConfigurationsGateway(IConfigurationService configurations)
{
    public float DiffForScore100 => configurations.GetFloat("shake_minigame_diff_for_score_100");

    public float DiffForScore90 => configurations.GetFloat("shake_minigame_diff_for_score_90");

    public float DiffForScore80 => configurations.GetFloat("shake_minigame_diff_for_score_80");

    public float DiffForScore70 => configurations.GetFloat("shake_minigame_diff_for_score_70");

    public float DiffForScore60 => configurations.GetFloat("shake_minigame_diff_for_score_60");
}
