using BenchmarkDotNet.Running;

namespace Bench;

/// <summary>Every benchmark class in this assembly; pick with <c>--filter '*Name*'</c>.</summary>
public static class Program
{
    public static void Main(string[] args)
    {
        // The launch benchmark starts this program as its baseline window.
        if (args is [BareWindow.ARGUMENT]) { BareWindow.openDrawAndClose(); return; }
        if (args.Length > 0 && args[0] == FrameRatioProbe.ARGUMENT) { FrameRatioProbe.run(args); return; }
        if (args.Length > 0 && args[0] == FrameSplitProbe.ARGUMENT) { FrameSplitProbe.run(args); return; }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
