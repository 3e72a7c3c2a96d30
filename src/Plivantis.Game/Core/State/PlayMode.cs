namespace Plivantis.Game.Core;

/// <summary>Saved by its number, and part of preference keys by its name.</summary>
public enum PlayMode { NONE, Normal, Hard, Challenge }

/// <summary>The tabs of the home screen; part of preference keys by name.</summary>
public enum ScreenType { SHOP, HOME, CHEST, CHALLENGE }
