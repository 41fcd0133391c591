/*
 * Turns the engine's callbacks into words in a list that the test owns. Probes that share one list
 * therefore record the order of calls across objects, and the name in front tells them apart.
 */
namespace Terraloop.Tests;

/// <summary>A behaviour that writes down every call that it gets.</summary>
internal sealed class Probe(List<string> heard, string name = "") : Behaviour
{
    /// <summary>
    /// Runs after "update" is written down, so whatever it sets off is listed behind that word.
    /// </summary>
    public Action? Updated { get; init; }

    protected internal override void OnFirstFrame() => Hear("first");

    protected internal override void OnUpdate()
    {
        Hear("update");
        Updated?.Invoke();
    }

    protected internal override void OnAfterUpdate() => Hear("after");

    protected internal override void OnContactBegin(Collider other) => Hear($"begin {other.Object.Name}");

    protected internal override void OnContactEnd(Collider other) => Hear($"end {other.Object.Name}");

    protected internal override void OnClick() => Hear("click");

    protected override void OnDestroy() => Hear("destroy");

    private void Hear(string call) => heard.Add(name + call);
}
