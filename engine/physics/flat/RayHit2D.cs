/*
 * Carries one collider's answer from Physics2D.RaycastAll, which sorts by Distance.
 */
namespace Enlo;

public readonly record struct RayHit2D(Collider2D Collider, float Distance, Vector2 Point);
