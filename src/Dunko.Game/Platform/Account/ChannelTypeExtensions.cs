namespace Dunko.Game.Platform;

public static class ChannelTypeExtensions
{
    public static string ToApiString(this PhoneChannelType phoneChannelType) => phoneChannelType switch
    {
        PhoneChannelType.SMS => "sms",
        PhoneChannelType.WhatsApp => "whatsapp",
        _ => throw new ArgumentOutOfRangeException(nameof(phoneChannelType)),
    };
}
