namespace DeadlockDrive.Game.Explore;

/// <summary>One carried thing: the name locks compare, the icon the bar shows and the key of its caption.</summary>
public sealed record ItemInfo(string Name, string Icon, string CaptionKey);

/// <summary>
/// Every item of the game by its exact name, with its icon in the items atlas and its caption. Icons are
/// painted in colour, so the bar shows them as they are; items that differ in colour also differ in a mark.
/// </summary>
public static class ItemCatalogue
{
    /// <summary>The atlas every item icon is painted into.</summary>
    public const string Atlas = "items";

    public const string RedFuse = "Red Fuse", YellowFuse = "Yellow Fuse", BlueFuse = "Blue Fuse";
    public const string PassportCardA = "PassportCard A", PassportCardB = "PassportCard B";
    public const string EyeBall = "Eye Ball";
    public const string ShortPipe = "Short Pipe", LongPipe = "Long Pipe", CurvePipe = "Curve Pipe";
    public const string LaboratoryCard = "Laboratory Card", Finger = "Finger";
    public const string Controller = "Controller", RedWire = "Red Wire", GreenWire = "Green Wire", Ring = "Ring";
    public const string PuzzleA = "Puzzle_A", PuzzleB = "Puzzle_B", PuzzleC = "Puzzle_C", PuzzleD = "Puzzle_D", PuzzleE = "Puzzle_E", PuzzleF = "Puzzle_F";

    // Chapter 1's keys, and a few plain ones the animation doors of later chapters may take.
    public const string GarageKey = "Garage Key", GateRemote = "Gate Remote", BoltCutter = "Bolt Cutter";
    public const string Wrench = "Wrench", BarnKey = "Barn Key", ServiceKey = "Service Key", Crowbar = "Crowbar";

    public static readonly IReadOnlyList<ItemInfo> All =
    [
        new(RedFuse, "fuse_red", "Item.RedFuse"),
        new(YellowFuse, "fuse_yellow", "Item.YellowFuse"),
        new(BlueFuse, "fuse_blue", "Item.BlueFuse"),
        new(PassportCardA, "card_a", "Item.PassportCardA"),
        new(PassportCardB, "card_b", "Item.PassportCardB"),
        new(EyeBall, "eye_ball", "Item.EyeBall"),
        new(ShortPipe, "pipe_short", "Item.ShortPipe"),
        new(LongPipe, "pipe_long", "Item.LongPipe"),
        new(CurvePipe, "pipe_curve", "Item.CurvePipe"),
        new(LaboratoryCard, "lab_card", "Item.LaboratoryCard"),
        new(Finger, "finger", "Item.Finger"),
        new(Controller, "controller", "Item.Controller"),
        new(RedWire, "wire_red", "Item.RedWire"),
        new(GreenWire, "wire_green", "Item.GreenWire"),
        new(Ring, "ring", "Item.Ring"),
        new(PuzzleA, "puzzle_a", "Item.PuzzleA"),
        new(PuzzleB, "puzzle_b", "Item.PuzzleB"),
        new(PuzzleC, "puzzle_c", "Item.PuzzleC"),
        new(PuzzleD, "puzzle_d", "Item.PuzzleD"),
        new(PuzzleE, "puzzle_e", "Item.PuzzleE"),
        new(PuzzleF, "puzzle_f", "Item.PuzzleF"),
        new(GarageKey, "key_garage", "Item.GarageKey"),
        new(GateRemote, "remote", "Item.GateRemote"),
        new(BoltCutter, "bolt_cutter", "Item.BoltCutter"),
        new(Wrench, "wrench", "Item.Wrench"),
        new(BarnKey, "key_barn", "Item.BarnKey"),
        new(ServiceKey, "key_service", "Item.ServiceKey"),
        new(Crowbar, "crowbar", "Item.Crowbar"),
    ];

    /// <summary>The entry of an item name, or null for a name the game does not know.</summary>
    public static ItemInfo? Find(string name)
    {
        foreach (var item in All)
            if (item.Name == name) return item;
        return null;
    }

    /// <summary>The entry of an item name; a name the game does not know is a scene error.</summary>
    public static ItemInfo Get(string name) =>
        Find(name) ?? throw new ArgumentException($"No item is named \"{name}\".", nameof(name));
}
