namespace Tessaloom.GeometryAlgorithms;

/// <summary>Marks a request to a geometry service.</summary>
public interface IParameters;
