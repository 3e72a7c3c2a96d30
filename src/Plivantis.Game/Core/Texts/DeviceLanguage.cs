namespace Plivantis.Game.Core;

/// <summary>The languages that a device may be set to, under the names of their columns in the text table.</summary>
public enum DeviceLanguage
{
    Unknown,
    English,
    Arabic,
    Chinese,
    French,
    German,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Spanish,
    Thai,
    Turkish,
    Vietnamese,
}
