namespace Enlo;

public enum Ease
{
    Linear,
    InSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutQuint,
    InBack,
    OutBack,
    OutElastic,
}
