/*
 * Picks a tool from the command line and hands anything it doesn't recognise to BenchmarkDotNet as
 * its own arguments. The patterns match the whole argument list, so one unknown option after
 * props-window also leads to Measure. The cold-load-once forms are the ones ColdLoad.Report starts
 * in child processes.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Engine.Bench;

if (args is ["cold-load"]) ColdLoad.Report();
else if (args is ["cold-load-once", string scene]) ColdLoad.Once(int.Parse(scene));
else if (args is ["cold-load-once", string profiledScene, string compiledCodeProfiles]) ColdLoad.Once(int.Parse(profiledScene), compiledCodeProfiles);
else if (args is ["limiter"]) FrameLimiter.Report();
else if (args is ["props-window", .. var props] && props.All(option => option is "shadows" or "static"))
    PropsInWindow.Report(shadowing: props.Contains("shadows") ? 4 : 0, asStatic: props.Contains("static"));
else Measure(args);

static void Measure(string[] args)
{
    // In process: the default toolchain would rebuild the whole solution for every run.
    var config = DefaultConfig.Instance
        .AddJob(Job.Default.WithWarmupCount(3).WithIterationCount(8).WithToolchain(InProcessEmitToolchain.Instance))
        .AddDiagnoser(MemoryDiagnoser.Default);
    BenchmarkSwitcher.FromAssembly(typeof(ColdLoad).Assembly).Run(args, config);
}
