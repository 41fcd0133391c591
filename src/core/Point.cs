namespace DervoClass;

public sealed class Point;
