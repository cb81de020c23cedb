using System.Diagnostics.CodeAnalysis;

namespace Kavendi.Platform;

internal static class WebAddress
{
    /// <summary>Only http and https: another scheme could read a file or start a program.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
