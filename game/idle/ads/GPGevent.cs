/// <summary>The app events sent to the social SDK. A member's name is the event's name.</summary>
public enum GPGevent
{
    game_start,
    game_end,
    game_end_endless,
    game_end_levels,
    level_complete,
    interstitial_shown,
    rewarded_shown,
    banner_shown,
    skin_bought,
    player_died,
    level_start,
    interactive,
    exchange,
    tile_purchase,
}
