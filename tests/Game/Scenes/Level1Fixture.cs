namespace DeadlockDrive.Tests.Game.Scenes;

/// <summary>The real Level_1, built headless in a fresh process with an empty store.</summary>
public sealed class Level1Fixture(params (string Key, string Text)[] stored) : LevelFixture("Level_1", stored);
