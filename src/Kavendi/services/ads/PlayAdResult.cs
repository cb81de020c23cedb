/*
 * Tells whether a reward is due; a video closed early counts as Failed.
 */
namespace Kavendi.Ads;

public enum PlayAdResult
{
    Success,
    Failed,
}
