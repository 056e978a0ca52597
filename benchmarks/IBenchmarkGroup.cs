namespace Pierside.Benchmarks;

/// <summary>Figures that <c>./bench.sh NAME</c> measures together, in under a minute.</summary>
internal interface IBenchmarkGroup
{
    string Name { get; }

    IEnumerable<(string Name, double Value)> Measure();
}
