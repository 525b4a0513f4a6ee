using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;

// Run all with `dotnet run -c Release --project bench -- --filter '*'`, or one class with its name. Without a job on
// the command line (`--job`), the benchmarks run BenchmarkDotNet's short job (3 warm-ups, 3 measured iterations),
// which is what the README's figures are measured with.
bool jobGiven = args.Any(a => a is "--job" or "-j" || a.StartsWith("--job=", StringComparison.Ordinal));
var config = jobGiven ? DefaultConfig.Instance : DefaultConfig.Instance.AddJob(Job.ShortRun);
BenchmarkSwitcher.FromAssembly(typeof(Veldaro.Bench.CoreBenchmarks).Assembly).Run(args, config);
