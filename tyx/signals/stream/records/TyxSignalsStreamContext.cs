/*
 * Holds two optional identifying strings, kept apart from the name-and-data events; either may be
 * null independently.
 */
namespace Korvel.TYX.Internal;

internal readonly record struct TyxSignalsStreamContext(string? publisher_user_id, string? qb_version);
