namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>One row of a button table: the object's name (scripts click by it), its text key, its click and its look.</summary>
public readonly record struct ButtonRow(string Name, string Key, Action? OnClick, ButtonLook Look = ButtonLook.Normal);
