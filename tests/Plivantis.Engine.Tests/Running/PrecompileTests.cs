/*
 * Checks that Precompile.Assemblies compiles methods ahead of their first call without running
 * them. Each test precompiles this assembly, then compares the runtime's count of compiled methods
 * before and after it first uses a member of NeverCalled.
 */
using System.Collections;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Plivantis.Engine.Tests;

public sealed class PrecompileTests
{
    [Fact]
    public void AMethodRunsForTheFirstTimeWithoutTheCompiler()
    {
        Precompile.Assemblies(typeof(PrecompileTests).Assembly);

        // The count covers this thread alone, so compiling elsewhere can't disturb it. Results go
        // into locals and are asserted after the second reading, as the assertions may need
        // compiling themselves.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int result = NeverCalled.Twice(21);
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(42, result);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void ASequenceTakesItsFirstStepsWithoutTheCompilerAndWasNotRunToCompileThem()
    {
        Precompile.Assemblies(typeof(PrecompileTests).Assembly);
        Assert.Equal(0, NeverCalled.StepsTaken);

        // This only creates the iterator; its body first runs in MoveNext, within the measured
        // stretch.
        var steps = NeverCalled.Steps();
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        bool first = steps.MoveNext();
        object? current = steps.Current;
        bool second = steps.MoveNext();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.True(first && second);
        Assert.Equal(1, current);
        Assert.Equal(2, NeverCalled.StepsTaken);
        Assert.Equal(0, compiled);
    }

    static class NeverCalled
    {
        public static int StepsTaken;

        /// <summary>
        /// Inlined into the test, the method would never be compiled on its own and the check would
        /// prove nothing.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Twice(int number) => 2 * number;

        public static IEnumerator Steps()
        {
            StepsTaken++;
            yield return 1;
            try
            {
                StepsTaken++;
                yield return 2;
            }
            finally
            {
                // The test stops at the second yield, inside the try, so it finds 2 steps; a -1
                // would mean the sequence had been run on or disposed.
                StepsTaken = -1;
            }
        }
    }
}
