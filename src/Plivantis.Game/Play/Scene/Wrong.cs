namespace Plivantis.Game.Play;

/// <summary>The cross that marks a wrong drop or a missed tap.</summary>
public sealed class Wrong : Node
{
    readonly Rig Animator = new("wrong");

    public Wrong() => Add(Animator);

    public void RebindAnim() => Animator.Play("appear");
}
