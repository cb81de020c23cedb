/*
 * Ties downloaded values to their address and time, so both can be checked later.
 */
namespace Kavendi.Platform;

internal sealed record FetchedConfig(string Url, DateTimeOffset FetchedAt, Dictionary<string, string> Values);
