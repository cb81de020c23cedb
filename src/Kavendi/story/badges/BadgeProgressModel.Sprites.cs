/*
 * Loads the story's pictures into static maps and looks them up by stage key or award type.
 * FindSprites fills the maps and must run before a lookup; Awake calls it. The key lookups read a
 * stage key in two ways: the badge prefix within it picks the badge picture, and its last
 * character picks the stars.
 */
using System.Text.Json;

namespace Kavendi;

public sealed partial class BadgeProgressModel
{
    public static Dictionary<char, Sprite> characterToStarSpriteMap = [];
    public static Dictionary<BadgeStageAwardType, Sprite> badgeStageAwardTypeToSymbolMap = [];
    public static Dictionary<BadgeType, Sprite> badgeTypeToBigSprite = [];
    public static Dictionary<BadgeType, Sprite> badgeTypeToTinySprite = [];
    public static Dictionary<CutScene, Sprite> cutSceneToSpriteMap = [];
    public static Dictionary<DialogueCharacter, Sprite> characterToDialogueSprite = [];

    public static Sprite? GetBigBadgeSpriteForBadgeKey(string key) => badgeTypeToBigSprite.GetValueOrDefault(GetBadgeTypeByKey(key));

    public static Sprite? GetTinyBadgeSpriteForBadgeKey(string key) => badgeTypeToTinySprite.GetValueOrDefault(GetBadgeTypeByKey(key));

    /// <summary>
    /// For "royal_endofstory_3" the last character is '3', which gives story/stars_3. A key that
    /// ends in something other than 0 to 3 throws.
    /// </summary>
    public static Sprite GetStarSpriteByBadgeKey(string badgeKey) => characterToStarSpriteMap[badgeKey[^1]];

    /// <summary>
    /// A badge award shows the stage's own tiny badge and not the general badge icon in the map;
    /// the end shows nothing.
    /// </summary>
    public static Sprite? GetSymbolForAwardType(string key, BadgeStageAwardType awardType) => awardType switch
    {
        BadgeStageAwardType.End => null,
        BadgeStageAwardType.Badge => GetTinyBadgeSpriteForBadgeKey(key),
        _ => badgeStageAwardTypeToSymbolMap[awardType],
    };

    private static void FindSprites()
    {
        characterToStarSpriteMap = "0123".ToDictionary(stars => stars, stars => Art.Get($"story/stars_{stars}"));
        // The star map has to be filled first, since None borrows its entry for '0'.
        badgeStageAwardTypeToSymbolMap = new()
        {
            [BadgeStageAwardType.None] = characterToStarSpriteMap['0'],
            [BadgeStageAwardType.Leaf] = Art.Get("icons/leaf"),
            [BadgeStageAwardType.Gem] = Art.Get("icons/gem"),
            [BadgeStageAwardType.Badge] = Art.Get("icons/badge"),
        };
        badgeTypeToBigSprite = BadgeSprites("big");
        badgeTypeToTinySprite = BadgeSprites("tiny");
        cutSceneToSpriteMap = SpritesByName("story/scenes/", Enum.GetValues<CutScene>().Where(scene => scene != CutScene.None));
        characterToDialogueSprite = SpritesByName("story/portraits/", dialogueCharacterToNameMap.Keys);
    }

    private static Dictionary<BadgeType, Sprite> BadgeSprites(string size) =>
        badgeTypeToPrefix.ToDictionary(entry => entry.Key, entry => Art.Get($"story/badges/{entry.Value}_{size}"));

    /// <summary>
    /// DukeDonut becomes duke_donut, so its picture is story/portraits/duke_donut.
    /// </summary>
    private static Dictionary<T, Sprite> SpritesByName<T>(string folder, IEnumerable<T> values)
        where T : struct, Enum =>
        values.ToDictionary(value => value, value => Art.Get(folder + JsonNamingPolicy.SnakeCaseLower.ConvertName(value.ToString())));
}
