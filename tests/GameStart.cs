using System.Runtime.CompilerServices;
using DeadlockDrive.Game.Core;

namespace DeadlockDrive.Tests;

/// <summary>What the program declares at start, before any scene: the game's input bindings.</summary>
internal static class GameStart
{
    [ModuleInitializer]
    internal static void Declare() => GameControls.Bind();
}
