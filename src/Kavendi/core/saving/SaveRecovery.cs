namespace Kavendi;

/// <summary>What a load did about saves that it could not use.</summary>
/// <param name="SetAside">The names under which the damaged saves are kept, newest first; one that could be kept nowhere is missing.</param>
/// <param name="TakenFrom">The file or preference from which the game was loaded instead; null for a new game.</param>
/// <param name="TakenWrittenAt">When that was saved, where its file tells.</param>
/// <param name="TakenInPart">Nothing whole was left, so what could be read of a damaged save was taken.</param>
/// <param name="LostNothing">Each damaged save is the one taken, or older, as far as it and the one taken tell.</param>
public sealed record SaveRecovery(IReadOnlyList<string> SetAside, string? TakenFrom, DateTime? TakenWrittenAt, bool TakenInPart = false, bool LostNothing = false);
