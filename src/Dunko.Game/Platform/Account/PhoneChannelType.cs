/*
 * Fixes the number of each phone channel: SMS 0, WhatsApp 1.
 */
namespace Dunko.Game.Platform;

public enum PhoneChannelType
{
    SMS = 0,
    WhatsApp = 1,
}
