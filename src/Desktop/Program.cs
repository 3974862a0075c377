namespace DeadlockDrive.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine(DeadlockDrive.Game.GameInfo.Title);
        return 0;
    }
}
