namespace _Scripts;

public sealed class Constants;
