using DeadlockDrive.Platform.Prefs;

// Writes the prefs file as fast as it can until killed. Every write holds a counter and a large text
// derived from it, so a reader can tell a whole write from a torn one. Prints "ready" after the first.
// The text is large so each write takes long enough for the test to kill the process inside one.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: PrefsKillHelper <prefs file>");
    return 2;
}

const int BlobLength = 4 * 1024 * 1024;
var store = new FilePrefsStore(args[0], TimeSpan.Zero);
for (int i = 0; ; i++)
{
    store.SetInt("counter", i);
    store.SetString("blob", Blob(i));
    store.Flush();
    if (i == 0) Console.WriteLine("ready");
}

static string Blob(int i) => string.Create(BlobLength, i, static (span, n) =>
{
    var digits = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    for (int k = 0; k < span.Length; k++) span[k] = digits[k % digits.Length];
});
