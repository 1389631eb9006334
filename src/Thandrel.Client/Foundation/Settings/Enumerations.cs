namespace Thandrel.Client;

public enum Scenes { GameSettings, DeviceCheck, VersionCheck, Language, Login, Game, Setup, GameRoute, ServerSelect }

/// <summary>The numbers are the server's. From Admin to Tester each ranks below the one before.</summary>
public enum LevelOfAccess { None = -1, Normal, Admin, Manager, Moderator, Editor, Tester }

public enum ScreenType { Tablet, Phone, Unknown }

public enum Direction { Left, Right, Stop }
