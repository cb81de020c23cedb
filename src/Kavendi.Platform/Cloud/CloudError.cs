namespace Kavendi.Platform;

/// <summary>A refused request. The message is fit to show to the player.</summary>
public sealed record CloudError(string Request, string ErrorMessage)
{
    public string GenerateErrorReport() => $"{Request}: {ErrorMessage}";
}
