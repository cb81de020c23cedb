namespace Kavendi.Platform;

public interface IWebClient
{
    /// <summary>A GET over http or https, bounded in time and size. Every failure is an <see cref="HttpRequestException"/>.</summary>
    Task<string> GetTextAsync(string url);
}
