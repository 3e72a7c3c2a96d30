using System.Runtime;
using System.Runtime.CompilerServices;

namespace Plivantis.Engine.Tests;

public sealed class PrecompileTests
{
    [Fact]
    public void AMethodRunsForTheFirstTimeWithoutTheCompiler()
    {
        Precompile.Assemblies(typeof(PrecompileTests).Assembly);

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int result = NeverCalled.Twice(21);
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(42, result);
        Assert.Equal(0, compiled);
    }

    static class NeverCalled
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Twice(int number) => 2 * number;
    }
}
