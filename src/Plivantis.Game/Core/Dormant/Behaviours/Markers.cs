namespace Plivantis.Game.Core;

/// <summary>Marks a node, and does nothing else.</summary>
public sealed class SelfDefine : Component;

/// <summary>Marks a value that an editor should show but not change.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>A component that can be told to show its data again.</summary>
public abstract class RefreshableBehaviour : Component
{
    public abstract void OnRefresh();
}
