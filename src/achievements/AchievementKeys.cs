// PENDING(skins)
public enum AchievementKeys { AllTimeScore, GameScore, ConsecutiveDays, GamePlayed, PlayedSkins, UnlockedSkins, Kill, PacificScore, Kingslayer, Revive, SecondsOutsideZone, Multikill, AllTimeKill, CheckOnHome, UnlockPlanet, UnlockSatellite }
