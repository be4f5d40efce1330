namespace Zantora.Platform.Analytics;

public interface IAnalytics
{
    /// <summary>Answers on any thread: with null when the service can be used, or with the name of what is wrong.</summary>
    void CheckDependencies(Action<string?> answer);

    /// <summary>Each parameter's value is a long, a double or a string. An event that cannot be sent is dropped.</summary>
    void Send(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}
