/*
 * Tells the menu which kind a tab opens and which image to tint.
 */
namespace Kavendi;

public sealed class ExportDecorTabButton : Component
{
    public ExportDecorType exportDecorType;
    public Image tabImage = null!;
}
