using BenchmarkDotNet.Running;

namespace Bench;

/// <summary>Every benchmark class in this assembly; pick with <c>--filter '*Name*'</c>.</summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
