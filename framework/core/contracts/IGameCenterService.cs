using Morvane;

namespace TBSDK.GameCenter;

/// <summary>The platform's achievements and leaderboards.</summary>
[ServiceIdentifyingType]
public interface IGameCenterService : ICoreService;
