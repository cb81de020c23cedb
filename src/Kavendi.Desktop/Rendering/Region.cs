using Microsoft.Xna.Framework.Graphics;

namespace Kavendi.Desktop;

/// <summary>Where pixels lie in a texture; the coordinates run from 0 to 1, with y down.</summary>
internal readonly record struct Region(Texture2D Texture, Rect Coordinates);
