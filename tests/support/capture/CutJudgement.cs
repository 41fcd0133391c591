namespace Terraloop.Support;

/// <param name="Agrees">Whether the rival kept what the oracle says, or died where it should.</param>
/// <param name="Strands">Whether the rival kept land that it cannot walk to from where it stands.</param>
public readonly record struct CutJudgement(bool Agrees, bool Strands);
