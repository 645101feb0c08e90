/*
 * Identifies the sign-in views by explicit numbers, which jump from 9 to 12.
 */
namespace Dunko.Game.Platform;

public enum ViewIds
{
    Loading = 0,
    Login = 1,
    LoginLanding = 2,
    LoginEmail = 3,
    LoginPhone = 4,
    LoginOTP = 5,
    CreateLanding = 6,
    CreateEmail = 7,
    CreatePhone = 8,
    CreateOTP = 9,
    UpdateGame = 12,
}
