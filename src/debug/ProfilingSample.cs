/// <summary>Brackets a scope for the profiler, however the scope is left.</summary>
internal readonly ref struct ProfilingSample
{
    public ProfilingSample(string name) => GameManager.BeginSample(name);

    public void Dispose() => GameManager.EndSample();
}
