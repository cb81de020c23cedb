/*
 * Chooses between a screen that rotates by itself and a portrait one.
 */
namespace Kavendi.Platform;

public enum ScreenOrientation
{
    AutoRotation,
    Portrait,
}
