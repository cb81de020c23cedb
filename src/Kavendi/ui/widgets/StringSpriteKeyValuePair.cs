/*
 * Ties a sprite to its key, so that a list of pairs can become a dictionary.
 */
namespace Kavendi;

public sealed record StringSpriteKeyValuePair(string Key, Sprite Value);
