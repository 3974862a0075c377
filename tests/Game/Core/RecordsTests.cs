/*
 * Checks how saved records turn stored preference text into arrays, a gold and lives pair or plain
 * integers, and how they write them back. Each test goes through a record taken from Records, then
 * compares the caller's values with the raw text in Prefs, so the storage format itself is pinned.
 * A read of a missing list or pair stores a default and returns false; a read of an existing one
 * returns true and leaves the text alone until the next write.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Tests.Game.Core;

public class RecordsTests
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so each one starts with an empty store.
    /// Without this, text stored by one case would make a later fresh read find a record.
    /// </summary>
    public RecordsTests() => Prefs.Store = new MemoryPrefsStore();

    /// <summary>
    /// Theory rows carry only the key, so this maps it back to the record. A key without its own
    /// arm goes to Records.Pictures, which is how "PicSetA" gets its record.
    /// </summary>
    private static ListRecord ListByKey(string key) => key switch
    {
        "LevelOpen" => Records.LevelOpen,
        "CarData" => Records.CarData,
        "TipsOpen" => Records.TipsOpen,
        "DiarySave" => Records.DiarySave,
        _ => Records.Pictures(key),
    };

    // Record, the owner's array before the read, what a fresh read stores, the array afterwards.
    public static TheoryData<string, int[], string, int[]> FreshReads => new()
    {
        { "LevelOpen", new int[7], "0,0,0,0,0,0,0,", new int[7] },
        // The scene's own array is stored unchanged, whatever it holds.
        { "LevelOpen", [1, 0, 0, 0, 0, 0, 0], "1,0,0,0,0,0,0,", [1, 0, 0, 0, 0, 0, 0] },
        { "CarData", [0, 1, 0], "0,1,0,", [0, 1, 0] },
        // These fill the array first.
        { "TipsOpen", [1, 1, 0, 0, 0, 0, 1], "0,0,0,0,0,0,0,", new int[7] },
        { "DiarySave", new int[4], "100,100,100,100,", [100, 100, 100, 100] },
        { "PicSetA", new int[3], "100,100,100,", [100, 100, 100] },
    };

    [Theory]
    [MemberData(nameof(FreshReads))]
    public void FreshRead_StoresTheDefault_AndReportsNothingWasStored(string key, int[] array, string stored, int[] after)
    {
        var record = ListByKey(key);

        var existed = record.Read(array);

        Assert.False(existed);
        // The raw text pins the list format: a comma follows every element, the last included, so
        // [0, 1, 0] is stored as "0,1,0,".
        Assert.Equal(stored, Prefs.GetString(key));
        Assert.Equal(after, array);
    }

    // Stored text, the array before, the array after. A position that is missing or not a decimal integer keeps
    // the array's own value; everything else is read in order.
    public static TheoryData<string, int[], int[]> StoredLists => new()
    {
        { "1,0,0,0,0,0,0,", new int[7], [1, 0, 0, 0, 0, 0, 0] },
        { "1,1,1,1,1,1,1,1,", new int[7], [1, 1, 1, 1, 1, 1, 1] },
        { "1,0,", [0, 0, 1, 1, 0, 0, 0], [1, 0, 1, 1, 0, 0, 0] },
        { "1,x,1,", [0, 7, 0], [1, 7, 1] },
        { "1, 1,1,", [0, 7, 0], [1, 7, 1] },
        { "1,,1", [0, 7, 0], [1, 7, 1] },
        { "1.5,2,", [9, 0], [9, 2] },
        { "-3,2147483648,", [0, 7], [-3, 7] },
        { "0,100,0,", [100, 100, 100], [0, 100, 0] },
    };

    /// <summary>
    /// 2147483648 is one above the int range, so its position keeps 7, while -3 is accepted. The
    /// piece " 1" is refused for its leading space, and an eighth piece is ignored when the array
    /// holds seven.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredLists))]
    public void StoredList_IsReadPositionByPosition_KeepingTheArrayWhereThePieceIsUnusable(string text, int[] array, int[] expected)
    {
        Prefs.SetString("LevelOpen", text);
        var seen = new List<int>();

        var existed = Records.LevelOpen.Read(array, i => seen.Add(i));

        Assert.True(existed);
        Assert.Equal(expected, array);
        // The owner hears of every position, in order, and the read itself never rewrites the record.
        Assert.Equal(Enumerable.Range(0, array.Length), seen);
        Assert.Equal(text, Prefs.GetString("LevelOpen"));
    }

    [Fact]
    public void NextWrite_StoresTheArraysOwnLength_RepairingALongOrDamagedRecord()
    {
        Prefs.SetString("LevelOpen", "1,x,1,1,1,1,1,1,");
        var levelOpen = new int[7];
        // The read comes first so that the usable pieces survive: the x leaves the array's own 0
        // at the second position, and the eighth piece has no position to go to.
        Records.LevelOpen.Read(levelOpen);

        Records.LevelOpen.Write(levelOpen);

        Assert.Equal("1,0,1,1,1,1,1,", Prefs.GetString("LevelOpen"));
    }

    // Stored text, gold and lives before, gold and lives after.
    [Theory]
    [InlineData("750,3", 500, 0, 750, 3)]
    [InlineData("750,3,9", 500, 0, 750, 3)]
    [InlineData("750", 500, 2, 750, 2)]
    [InlineData("lots,3", 500, 0, 500, 3)]
    [InlineData("750,", 500, 2, 750, 2)]
    public void ShopData_ReadsGoldAndLivesFromTheFirstTwoPieces(string text, int gold, int lives, int goldAfter, int livesAfter)
    {
        // Each piece stands alone: "lots,3" keeps gold at 500 yet takes 3 lives, and "750," has an
        // empty second piece, so lives keep 2.
        Prefs.SetString("ShopData", text);

        Assert.True(Records.ShopData.Read(ref gold, ref lives));

        Assert.Equal((goldAfter, livesAfter), (gold, lives));
        Assert.Equal(text, Prefs.GetString("ShopData"));
    }

    [Fact]
    public void ShopData_FreshRead_StoresTheCurrentValuesAsAPlainPair_AndAThirdPieceIsDroppedOnTheNextWrite()
    {
        int gold = 500, lives = 0;
        Assert.False(Records.ShopData.Read(ref gold, ref lives));
        // Unlike the lists, the pair has no trailing comma.
        Assert.Equal("500,0", Prefs.GetString("ShopData"));

        Prefs.SetString("ShopData", "120,4,77");
        Records.ShopData.Read(ref gold, ref lives);
        // The read passed 120 and 4 back by reference, so this stores 121 and 4. The 77 never
        // reached the caller and so cannot be written again.
        Records.ShopData.Write(gold + 1, lives);

        Assert.Equal("121,4", Prefs.GetString("ShopData"));
    }

    public static TheoryData<string> IntegerKeys => new() { "CarControl", "FirstLoad", "FirstLoadMain", "GameEndData" };

    /// <summary>
    /// The last arm also catches unknown keys. The check of record.Key in the test below makes a
    /// key added to IntegerKeys without its own arm fail.
    /// </summary>
    private static IntRecord IntByKey(string key) => key switch
    {
        "CarControl" => Records.CarControl,
        "FirstLoad" => Records.FirstLoad,
        "FirstLoadMain" => Records.FirstLoadMain,
        _ => Records.GameEndData,
    };

    [Theory]
    [MemberData(nameof(IntegerKeys))]
    public void IntegerRecord_ReadsZeroWhenMissing_AndStoresUnderItsKey(string key)
    {
        var record = IntByKey(key);
        Assert.Equal(key, record.Key);
        Assert.Equal(0, record.Read());

        record.Write(1);

        Assert.Equal(1, Prefs.GetInt(key));
        Assert.Equal(1, record.Read());
    }
}
