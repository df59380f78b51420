using System.Runtime.CompilerServices;
using Velk;

namespace Benchmarks;

/// <summary>What a log call costs the caller, printing on and nobody listening to the console.</summary>
internal sealed class LoggerBenchmark : IBenchmark
{
    private const int CallsPerSample = 1000;
    private const int ManyPlaces = 10_000;
    private const double MicrosecondsPerMillisecond = 1000;

    // Each on a line of its own, so that each is a place of its own.
    private static readonly Action[] s_newPlaces =
    [
        () => MyLogger.Log("new place"),
        () => MyLogger.Log("new place"),
        () => MyLogger.Log("new place"),
        () => MyLogger.Log("new place"),
        () => MyLogger.Log("new place"),
        () => MyLogger.Log("new place"),
        () => MyLogger.Log("new place"),
        () => MyLogger.Log("new place"),
        () => MyLogger.Log("new place"),
    ];

    private static readonly Action[] s_newFormatPlaces =
    [
        () => MyLogger.LogFormat("new place {0}", 1),
        () => MyLogger.LogFormat("new place {0}", 1),
        () => MyLogger.LogFormat("new place {0}", 1),
        () => MyLogger.LogFormat("new place {0}", 1),
        () => MyLogger.LogFormat("new place {0}", 1),
        () => MyLogger.LogFormat("new place {0}", 1),
        () => MyLogger.LogFormat("new place {0}", 1),
        () => MyLogger.LogFormat("new place {0}", 1),
        () => MyLogger.LogFormat("new place {0}", 1),
    ];

    private static readonly string[] s_names = [.. Enumerable.Range(0, 100).Select(i => $"Many{i}")];

    public IEnumerable<Result> Run()
    {
        yield return new Result("Logger: the first call at a new place, median", FirstCalls(s_newPlaces), "µs");
        yield return new Result("Logger: the first format call at a new place, median", FirstCalls(s_newFormatPlaces), "µs");

        double[] later = Measure.Milliseconds(
            () => Repeat(static () => MyLogger.Log("known place")),
            () => Repeat(static () => MyLogger.LogFormat("known place {0}", 1)));
        yield return new Result("Logger: a later call", later[0] * MicrosecondsPerMillisecond / CallsPerSample, "µs", 1);
        yield return new Result("Logger: a later format call", later[1] * MicrosecondsPerMillisecond / CallsPerSample, "µs", 1);

        double manyFirst = Measure.Once(EachOfMany) * MicrosecondsPerMillisecond / ManyPlaces;
        double manyLater = Measure.Milliseconds(EachOfMany)[0] * MicrosecondsPerMillisecond / ManyPlaces;
        yield return new Result($"Logger: the first call at each of {ManyPlaces:N0} places", manyFirst, "µs");
        yield return new Result($"Logger: a later call at each of {ManyPlaces:N0} places", manyLater, "µs", 1);

        double ownPlace = Measure.Milliseconds(() => Repeat(static () => MyLogger.Log("own", null, "/game/Far.cs", "Far", 1)))[0];
        yield return new Result("Logger: a call that passes its own place", ownPlace * MicrosecondsPerMillisecond / CallsPerSample,
            "µs");
    }

    // The callers are compiled beforehand, so that a first call times the logger, not its caller.
    private static double FirstCalls(Action[] places)
    {
        Array.ForEach(places, place => RuntimeHelpers.PrepareMethod(place.Method.MethodHandle));
        var firsts = Array.ConvertAll(places, place => Measure.Once(place) * MicrosecondsPerMillisecond);
        return firsts.Order().ElementAt(firsts.Length / 2);
    }

    private static void Repeat(Action call)
    {
        for (int i = 0; i < CallsPerSample; i++)
        {
            call();
        }
    }

    // As the calls that the build puts in place of so many places in the source log: each in a method of its own, a hundred to a
    // class.
    private static void EachOfMany()
    {
        for (int place = 0; place < ManyPlaces; place++)
        {
            MyLogger.LogFrom(s_names[place / s_names.Length], LogLevels.Log, "one of many", null, "/game/Many.cs",
                s_names[place % s_names.Length], place);
        }
    }
}
