/// <summary>Has no counter: it is reached only by a call of <see cref="Achievement.Validate"/>.</summary>
public sealed class KillX : Achievement
{
    public string SkinId = "";

    public override int GetRealCurrentState() => IsValidated() ? 1 : 0;
}
