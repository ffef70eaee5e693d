/*
 * Gives each tag one spelling as a compile-time constant, so callers compare against a name the
 * compiler checks, and can use it in switch cases and attributes too. There is no state and no
 * call order. Since constants are copied into the code that uses them, an assembly built
 * separately keeps the old text until it is rebuilt.
 */
namespace Zorvid.Game;

/// <summary>The tags of worlds, vehicles and road triggers.</summary>
public static class TagHolder
{
    public const string car = "car";
    public const string map1 = "map1";
    public const string map2 = "map2";
    public const string map3 = "map3";
    public const string map4 = "map4";
    public const string checkLine = "checkLine";
    public const string frontCol = "frontCol";
    public const string backCol = "backCol";
    public const string washStart = "washStart";
    public const string moveUp = "moveUp";
    public const string moveDown = "moveDown";
    public const string lv12Up = "lv12Up";
    public const string lv12Down = "lv12Down";
    public const string searchWash = "searchWash";
    public const string to1 = "to1";
    public const string to2 = "to2";
    public const string to3 = "to3";
    public const string toShop = "toShop";
    public const string monsterStop = "monsterStop";
    /// <summary>
    /// The value starts with a capital, unlike the constant's name and the other tags, so a
    /// case-sensitive comparison with "monsterTruck" fails.
    /// </summary>
    public const string monsterTruck = "MonsterTruck";
    public const string mainExit = "mainExit";
    public const string shopToExit = "shopToExit";
    public const string shop1 = "shop1";
    public const string shop2 = "shop2";
    public const string shop3 = "shop3";
    public const string shop4 = "shop4";
    public const string shop5 = "shop5";
    public const string endTrigger = "endTrigger";
}
