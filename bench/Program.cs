using BenchmarkDotNet.Running;

// Run all with `dotnet run -c Release --project bench -- --filter '*'`, or one class with its name.
BenchmarkSwitcher.FromAssembly(typeof(Veldaro.Bench.CoreBenchmarks).Assembly).Run(args);
