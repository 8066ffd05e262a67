/*
 * Picks a run from the command line: one of three chapter reports, each ending the program when
 * done, or else BenchmarkDotNet over this assembly, with the arguments passed on to it.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

using Game.Bench;

if (args is ["chapter-load"])
{
    ChapterLoad.Report();
    return;
}
if (args is ["chapter-frames", .. string[] scenes])
{
    ChapterFrames.Report(scenes);
    return;
}
// Matches only with exactly two values after the name; otherwise the arguments reach the switcher
// below.
if (args is ["chapter-load-once", string scene, string persistentData])
{
    ChapterLoad.Once(scene, persistentData);
    return;
}

// In process: the default toolchain would rebuild the whole solution for every run.
var config = DefaultConfig.Instance
    .AddJob(Job.Default.WithWarmupCount(5).WithIterationCount(10).WithToolchain(InProcessEmitToolchain.Instance))
    .AddDiagnoser(MemoryDiagnoser.Default);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
