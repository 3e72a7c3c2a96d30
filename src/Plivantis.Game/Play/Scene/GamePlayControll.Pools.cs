/*
 * Keeps a level's hints, star bursts and wrong marks for reuse. Once a page has loaded, the Fill
 * methods stock the pools with hidden marks; a getter then wakes a hidden one, or builds another
 * when none is free. A mark goes back to its pool simply by being made inactive.
 */
namespace Plivantis.Game.Play;

// The marks that come and go on the page. A hidden one is free.
public sealed partial class GamePlayControll
{
    const int PooledHints = 3;
    const int PooledBursts = 5;
    const int PooledWrongs = 3;
    const float WrongSeconds = 0.7f;

    readonly List<Rig> lstHintAnim = [];
    readonly List<Rig> skeletons = [];
    readonly List<Wrong> Wrongs = [];

    public Rig GetAnimHint() => TakeFree(lstHintAnim) ?? posLevel.Add(HintSkeGraphic());

    public Rig GetPoolStarDone() => TakeFree(skeletons) ?? Add(starExplode());

    public void ShowWrong(float x, float y)
    {
        var point = new Vector2(x, y);
        Log.Info($"ShowWrong pos: {point}");
        var mark = GetWrong();
        mark.WorldPosition = point;
        mark.RebindAnim();
    }

    Wrong GetWrong()
    {
        var mark = TakeFree(Wrongs);
        // A fourth mark shown at once joins the pool, so it too can be reused after its 0.7
        // seconds.
        if (mark is null) Wrongs.Add(mark = posLevel.Add(Wrong()));
        Delay.Call(WrongSeconds, () => mark.Active = false, mark);
        return mark;
    }

    void FillHintPool() => Stock(lstHintAnim, PooledHints, HintSkeGraphic, posLevel);

    void FillEffectPools()
    {
        Stock(skeletons, PooledBursts, starExplode, this);
        Stock(Wrongs, PooledWrongs, Wrong, posLevel);
    }

    static void Stock<T>(List<T> pool, int count, Func<T> template, Node parent) where T : Node
    {
        while (pool.Count < count) pool.Add(parent.Add(template().Hidden()));
    }

    static T? TakeFree<T>(List<T> pool) where T : Node
    {
        var free = pool.Find(mark => !mark.Active);
        // Waking the mark here keeps the next caller from being handed the same one.
        free?.Active = true;
        return free;
    }
}
