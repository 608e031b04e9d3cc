/*
 * Checks that Compiler.PrepareAhead finishes without throwing when handed types that mix ordinary
 * methods with abstract, generic, iterator, async and native ones, and that an ordinary method
 * still works afterwards.
 */
using System.Runtime.InteropServices;

namespace Ostrova.Tests;

public class CompilerTests
{
    [Fact]
    public async Task PrepareAheadSkipsWhatCannotBeCompiledAlone()
    {
        await Compiler.PrepareAhead(typeof(EveryKind), typeof(EveryKind.Shape));
        Assert.Equal([2, 4], EveryKind.Doubled([1, 2]));
    }

    abstract class EveryKind
    {
        static readonly int[] Numbers = [1, 2, 3];

        public abstract int Abstract();

        /// <summary>
        /// The lambda adds a compiler-made method beside this one; [1, 2] gives [2, 4].
        /// </summary>
        public static int[] Doubled(int[] values) => [.. values.Select(value => value * 2)];

        public static IEnumerable<int> Iterator()
        {
            foreach (int number in Numbers)
                yield return number;
        }

        public static async Task<int> Later() => await Task.FromResult(Numbers.Length);

        public static T Generic<T>(T value) => value;

        /// <summary>
        /// Has no managed body, so its declaration alone puts a native method among the members.
        /// </summary>
        [DllImport("libc", EntryPoint = "getpid")]
        static extern int ProcessId();

        public sealed class Holder<T>
        {
            public T? Value { get; set; }
        }

        public interface Shape
        {
            double Area { get; }
        }
    }
}
