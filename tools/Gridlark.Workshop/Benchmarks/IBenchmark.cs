/*
 * Lets BenchVerb filter benchmarks by name and print their figures alike.
 */
namespace Gridlark.Workshop.Benchmarks;

internal interface IBenchmark
{
    string Name { get; }

    IEnumerable<Figure> Measure(TestBench bench);
}
