/*
 * Passes the command line to BenchmarkDotNet's switcher, which picks from this assembly's
 * benchmarks.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Wordhouse.Bench.SchedulerBench).Assembly).Run(args);
