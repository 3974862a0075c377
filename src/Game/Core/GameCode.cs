using System.Reflection;
using DeadlockDrive.Platform.Hosting;

namespace DeadlockDrive.Game.Core;

/// <summary>The assemblies whose code play runs: the game's, the engine's and the physics library's (for <see cref="CodeWarmUp"/>).</summary>
public static class GameCode
{
    public static Assembly[] Assemblies => [typeof(GameCode).Assembly, typeof(Engine).Assembly, typeof(Jitter2.World).Assembly];
}
