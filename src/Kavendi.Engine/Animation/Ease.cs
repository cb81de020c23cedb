/*
 * Picks the curve that Eases.At applies; Linear takes its default arm.
 */
namespace Kavendi.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}
