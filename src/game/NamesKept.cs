// Names kept from the original design, in their own spellings, which the naming rules in .editorconfig pass over.
// One entry for each member (for a parameter or local, the member that holds it), grouped by type. A name of our own
// follows the rules and is never added here; an entry whose member is gone or renamed fails the build.

using System.Diagnostics.CodeAnalysis;

// AdBtn
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.AdBtn.downAction")]

// ADIsReady
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ADIsReady.instance")]

// AdService
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.AdService.canShowOpenAd")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.AdService.interstitial")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.AdService.m_OnInterstitialFinish")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.AdService.m_OnVideoFinish")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.AdService.openAd")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.AdService.rewardBasedVideo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.AdService.rewardedDidGiven")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.AdService.OfferVideo(System.Action,System.String)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.AdService.showInterstitial(System.Action,System.String)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.AdService.showRewardVideo(System.Action{System.Boolean},System.String)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AdService.interstitialID")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AdService.openID")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AdService.videoID")]

// AllUI
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.comebackGift")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.fastLookAD")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.game_btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.initial_game_btnPos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.initial_level_btnPos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.initial_task_btnPos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.level_ScreeNew")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.level_Screen")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.level_btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.loading")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.new_Restaurant")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.openDay")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.shop")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.shopBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.task_btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.tiyanBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AllUI.tiyanGame")]

// AnimationButtonScale
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.AnimationButtonScale.initScale")]

// AnimationsMapButon
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.AnimationsMapButon.tween")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.AnimationsMapButon.callAnimations")]

// AppItem
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.AppItem.ShowApp(System.Int32,System.String,System.String)")]

// ArrowTrigger
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ArrowTrigger.action")]

// AudioManage
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.AudioManage.stopSound")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AudioManage._sound")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.AudioManage.instance")]

// BarPosObject
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.BarPosObject.islock")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.BarPosObject.pos")]

// BonusController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.BonusController.textCoin")]

// BoostShopController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.BoostShopController.closeButton")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.BoostShopController.txtCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.BoostShopController.txtGems")]

// Breathe
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Breathe.scale")]

// BubbleTeaCup
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.BubbleTeaCup.flow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.BubbleTeaCup.tea")]

// BubbleTeaMachine
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.BubbleTeaMachine.bubbleTeaCups")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.BubbleTeaMachine.cupCon")]

// BurstingBox
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.BurstingBox.gift")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.BurstingBox.light_spin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.BurstingBox.ring")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.BurstingBox.roll")]

// BuyBosster
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.BuyBosster._warning")]

// CakeDish
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CakeDish.cream")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CakeDish.decorate")]

// CheckNewVersion
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CheckNewVersion.btnLater")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CheckNewVersion.btnOK")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CheckNewVersion.scrollContent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CheckNewVersion.txtContent")]

// ClickCoin
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ClickCoin._topbar")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ClickCoin.id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ClickCoin.isClick")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ClickCoin._ObjCus")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ClickCoin._typeCoins")]

// ClickEffect
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ClickEffect.kClickEffectLayerName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ClickEffect.clickEffectTemplate")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ClickEffect.effectCamera")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ClickEffect.ignorePause")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ClickEffect.pool")]

// ClockManage
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ClockManage._clockEffect")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ClockManage.burnSmoke")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ClockManage.cookSmoke")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ClockManage.isComplete")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ClockManage.isDone")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ClockManage.isOpenClock")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ClockManage.time")]

// ClosePopup
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.ClosePopup.closePopup")]

// CoinEmitter
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CoinEmitter._emissionRate")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CoinEmitter._itemPrefab")]

// CoinEmitter<T>
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CoinEmitter`1._instance")]

// CoinsEffect
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CoinsEffect.bonus")]

// CollectingAnimation
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CollectingAnimation._animationRunning")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CollectingAnimation._target")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CollectingAnimation._time")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CollectingAnimation.path")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.CollectingAnimation.scaleTopbar")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CollectingAnimation.img")]

// ComebackGift
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ComebackGift.addCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ComebackGift.is_reward")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ComebackGift.doubleBtn")]

// ComingSoonLanguage
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.ComingSoonLanguage.hide")]

// Common
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Common.cusPosY")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Common.sizeMapX")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Common.sizeMapY")]

// ControlPan
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ControlPan.locks")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ControlPan.nofire")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ControlPan.ovens")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ControlPan.panImages")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ControlPan.pizzaovens")]

// ControlStar
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ControlStar.i")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ControlStar.intance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ControlStar.numberStar")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ControlStar.starIcon")]

// CountingLabel
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CountingLabel.countTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CountingLabel.countValue")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CountingLabel.isGrow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CountingLabel.onCountFinish")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CountingLabel.targetValue")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CountingLabel.totalCountTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CountingLabel.lbCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CountingLabel.stepTime")]

// CreateSoda
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CreateSoda.isFull")]

// CupRack
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CupRack.clock")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CupRack.cups")]

// CurrentRestItem
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CurrentRestItem.caiItem")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CurrentRestItem.guoItem")]

// CusAI
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CusAI.targetBegin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CusAI.targetEnd")]

// CustomCake
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CustomCake.cake")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CustomCake.cream")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CustomCake.decorate")]

// CustomDish
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CustomDish.duihao")]

// CustomerObject
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CustomerObject._coinsTIP")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CustomerObject.barPos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CustomerObject.currBarPosObject")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CustomerObject.isHungry")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CustomerObject.isOrder")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CustomerObject.isPayment")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CustomerObject.isSad")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CustomerObject.isSelect")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CustomerObject.moveSpeed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.CustomerObject.moveTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.CustomerObject.ActionRes(System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.CustomerObject.AnimationPlay(System.String,System.Boolean)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CustomerObject._audio")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CustomerObject._clickCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.CustomerObject.armature")]

// DataController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.DataController._loading")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.DataController.loadT")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.DataController.playBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.DataController.startLoading")]

// DestroyObject
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.DestroyObject.path")]

// DimmedPopup
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.DimmedPopup.imgBlack")]

// DoubleTap
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.DoubleTap.clickDelay")]

// EffectGameWin
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.EffectGameWin.starFly")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.EffectGameWin.x")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.EffectGameWin.yEnd")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.EffectGameWin.yStart")]

// ExpressionsController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.ExpressionsController.disableExpressions")]

// FirstGame
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FirstGame.animal_1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FirstGame.cusduihua_hint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FirstGame.cusduihua_text")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FirstGame.duihua_hint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FirstGame.duihua_text")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FirstGame.firstEnTalk")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FirstGame.firstJAPTalk")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FirstGame.firstTalk")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FirstGame.first_1")]

// FlyingBonus
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.FlyingBonus.scaleTopbar")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FlyingBonus._target")]

// FoodDishController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FoodDishController.burgerDishes")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FoodDishController.cakeDishes")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FoodDishController.hotdogDishes")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FoodDishController.instance")]

// FoodEffect
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FoodEffect.pathName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.FoodEffect.time")]

// GameLost
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameLost._warning")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameLost.intance")]

// GameManager
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameManager.isWinCakeTask")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameManager.currentCake_tasknum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameManager.current_tasknum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameManager.guarantee_Can")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameManager.is_guarantee_Can")]

// GamePlay
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GamePlay._endGame")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GamePlay.barPosObjects")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GamePlay.countSeconds")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GamePlay.food_ids")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GamePlay.time")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GamePlay.MoveCharacter(System.Int32,Mossbell.Game.Target)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GamePlay.TestButton(System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GamePlay.startAnimGameWin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GamePlay._LockClick")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GamePlay.bubbleTeaMachines")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GamePlay.clockList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GamePlay.currentProduct")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GamePlay.tableDown")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GamePlay.tableUp")]

// GameSupport.GameSupportTestUI
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.endScale")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.endScale09")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.fadeAmount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.fadeAmount0")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.fadeAmount1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.realScale")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.startScale")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.startScale10797")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.startScale11")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.startScale1101")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.startScale12")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.timeClose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.timeClose15")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.timeClose3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.timeFade")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.timeStart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.timeStart005")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.timeStart15")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.timeStart2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.timeStart3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameSupport.GameSupportTestUI.zezoScale")]

// GameSupport.GameTestData
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameSupport.GameTestData.boost2ndChance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameSupport.GameTestData.boostNeedMoreTestCus")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameSupport.GameTestData.boostNeedMoreTestTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameSupport.GameTestData.boostShoeTestSpeed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameSupport.GameTestData.boostTestNoFire")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameSupport.GameTestData.boostTestPatience")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameSupport.GameTestData.boostTestPatient")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameSupport.GameTestData.boostTestPrice")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameSupport.GameTestData.boostTestTimer")]

// GameTestConstan
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestConstan._gameLostShow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestConstan.dataName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestConstan.id_Cake")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestConstan.id_Pizza")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestConstan.id_Sushi")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestConstan.id_burger")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestConstan.id_map")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestConstan.id_start")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestConstan.maxHeart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameTestConstan.compareString(System.String,System.String)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameTestConstan.convertTime(System.Single)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameTestConstan.getNumberMission")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameTestConstan.getStar(System.String)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameTestConstan.isSaveSomeThing(System.String)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameTestConstan.isSaveStar(System.Int32,System.String)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameTestConstan.saveLanguage(System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameTestConstan.setNumberMission(System.Int32)")]

// GameTestSetting
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.cansList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.clickBuyShop")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.coinThanks")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.game1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.game2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.game3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.gosLvUp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isBuyBosster")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isEnableMusic")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isEnableSound")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isGameLose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isGamewin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isHungry")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isIphoneX")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isItemFire")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isItemRecebin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isNeedBoostChance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isNeedCus")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isNeedTimer")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isNoPrice")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isNoTimer")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isNofire")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isOnPause")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isPauseGame")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isPlayGame")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isSceneIPAD")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isShowChane")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isStartGame")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isUpgradeBunBurger")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isUpgradeBunHotdog")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isUpgradeCoffee")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isUpgradeFried")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isUpgradeKetchup")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isUpgradeLectuce")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isUpgradeMeat")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isUpgradePanHotdog")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isUpgradePanburger")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isUpgradeSauce")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isUpgradeTomato")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isUsedChanceBoost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.isUsingPatient")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.localPriceArray")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.lstLanguage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.oldUserV1_5")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.priceChance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.selectGuo_Cai")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.showRecommend")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.startsList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.testModel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GameTestSetting.textThanks")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameTestSetting.MaxLevelGift(System.Int32,System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameTestSetting.getIAPPriceText(System.String)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameTestSetting.getMaxLevel(System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameTestSetting.setMaxLevel(System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameTestSetting.showNoInternetPopup")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameTestSetting.tiYna_current_level")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameTestSetting.tiYna_gift")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameTestSetting.tiYna_isShow")]

// GameWin
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameWin.beginAnimationWin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameWin.btnBackWin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GameWin.showAdsGameWin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.btnBack")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.canCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.canIcons")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.canTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.coinTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.doubleComp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.girl")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.multiple")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.noThanks")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.popupRewardVideo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.showAd")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.star")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.starEffect")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.succEffect1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.succEffect2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.topCans")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.topCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.txtGems")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GameWin.txtTotal")]

// Garden_Animal
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Garden_Animal.allanimal_game")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Garden_Animal.allgift")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Garden_Animal.animal_Pos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Garden_Animal.bowl")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Garden_Animal.current_animal")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Garden_Animal.current_animal_id")]

// Garden_Bowl
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Garden_Bowl.food_gold")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Garden_Bowl.add_foodPlane")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Garden_Bowl.food_Image")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Garden_Bowl.food_Text")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Garden_Bowl.food_down")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Garden_Bowl.hint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Garden_Bowl.is_food")]

// GGAchievement
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.GGAchievement.onClickGGPlayAchievement")]

// GiftBox
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GiftBox.btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GiftBox.item_List")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GiftBox.item_Prefabs")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.GiftBox.title")]

// GiftScript
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.GiftScript.btn_x")]

// HandEffect
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.HandEffect.localY")]

// HeartTimeLest
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.HeartTimeLest.currentBubbleType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.HeartTimeLest.fillAmount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.HeartTimeLest.isAddTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.HeartTimeLest.isAngry")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.HeartTimeLest.isSad")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.HeartTimeLest.timeTemp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.HeartTimeLest.timeWait")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.HeartTimeLest.times")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.HeartTimeLest.AddTimes(System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.HeartTimeLest.AddTimesBoost(System.Single)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.HeartTimeLest.SetTypeBubble(System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.HeartTimeLest._CusScript")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.HeartTimeLest.heart")]

// HeldPress
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.HeldPress.is_down")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.HeldPress.is_longPress")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.HeldPress.times")]

// IAPCoins
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.IAPCoins.ads_gold")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.IAPCoins.instance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.IAPCoins.iosPrice")]

// IAPControler
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.IAPControler.productsID")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.IAPControler.productsID_IOS")]

// IAPGems
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.IAPGems.ads_tili")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.IAPGems.instance")]

// IAPInfo
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.IAPInfo.arrayCurrencyText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.IAPInfo.arrayPriceText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.IAPInfo.intance")]

// IAPItem
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.IAPItem.intance")]

// InfoUpgrade
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.InfoUpgrade.ZanShi_LV")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.InfoUpgrade.ZanShi_LVMax")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.InfoUpgrade.btnUpgrade")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.InfoUpgrade.coinsPrice")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.InfoUpgrade.imgItem")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.InfoUpgrade.lockSp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.InfoUpgrade.price_game")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.InfoUpgrade.txtCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.InfoUpgrade.txtLock")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.InfoUpgrade.txtName")]

// IrregularityClick
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.IrregularityClick.all_Image")]

// Is_there
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Is_there.is_move")]

// itemBoost
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.itemBoost.boost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.itemBoost.boostImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.itemBoost.numberBoost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.itemBoost.typeBoost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Mossbell.Game.itemBoost")]

// ItemHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.ItemHandle.playUnbox")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.ItemHandle.playUnlock")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle._itemScale")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle._rank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.coinPrice")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.coinPrice_Text")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.gemPrice")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.imgItem")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.imgStar")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.indexRecomed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.isUpFull")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.itemData")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.itemDataUpgrade")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.itemName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.levelUnlock")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.lvXing")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemHandle.objUnlockItem")]

// ItemLeader
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemLeader.imgPic")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemLeader.txtName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemLeader.txtRank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemLeader.txtScore")]

// ItemMoreGame
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemMoreGame.big_btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemMoreGame.btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ItemMoreGame.image")]

// LanguageBanner
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LanguageBanner.tex")]

// LevelAndUpLv
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelAndUpLv.banClick")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelAndUpLv.btn_Chooselevel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelAndUpLv.btn_UpLvcai")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelAndUpLv.btn_UpLvguo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelAndUpLv.chooseLevel_panel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelAndUpLv.hint_Bright")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelAndUpLv.restaurantName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelAndUpLv.upLv_panel")]

// LevelManager
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelManager.all_Level")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelManager.createPos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelManager.currentLevelGame")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelManager.giftGame")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelManager.giftSlider")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelManager.giftText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelManager.light")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelManager.max")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelManager.pop_up")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelManager.sliderMax")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelManager.starSum")]

// LevelScreen
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.LevelScreen.hideRecommendBubble")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.LevelScreen.playgamelv")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.LevelScreen.showRecommendBubble")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen._starEffect")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.animal_cat")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.animal_dog")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.btnClose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.btnPlay")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.btnSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.btnUpgrade")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.canNum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.goal1Parent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.goal2Parent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.imgBlack")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.imgGoal1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.imgGoal2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.imgLine")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.imgTarget")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.info1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.info2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.instance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.lockAction")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.modelBoosterFastCook")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.modelBoosterFire")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.modelBoosterPrice")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.modelBoosterTimer")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.panel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.recommendBubble")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.starLvNum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.txtGoal1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.txtGoalBubble1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.txtGoalBubble2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.txtNumBosster")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.txtNumBosster_Liang")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreen.txtTarget")]

// LevelScreenNew
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreenNew.can")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LevelScreenNew.stargame")]

// LikeEffect
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.LikeEffect._time")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.LikeEffect.path")]

// LimitOffer
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LimitOffer.type")]

// LoadingAnimation
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.LoadingAnimation.animSlider")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.LoadingAnimation.beginAnimLoading")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.LoadingAnimation.changeVals(System.Single)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LoadingAnimation.disk")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LoadingAnimation.item")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LoadingAnimation.slider")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LoadingAnimation.sliderText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LoadingAnimation.timeLoad")]

// LoadingIAP
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.LoadingIAP.timeCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.LoadingIAP.timeLeft")]

// LockManager
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LockManager.lockIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LockManager.openEffect")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LockManager.unlockLevel")]

// LogGame
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.LogGame.isLog")]

// Long_An
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Long_An.action")]

// LongPress
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LongPress.arrows")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LongPress.istower")]

// LongPress_Arrows
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LongPress_Arrows.step_1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LongPress_Arrows.step_2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LongPress_Arrows.step_3")]

// LookADTiliGold
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LookADTiliGold.pop_uptype")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.LookADTiliGold.text_")]

// MainChar
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.MainChar._checkPoint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.MainChar.indexPos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.MainChar.isMove")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.MainChar.MoveCharacter(System.Int32)")]

// MainSavePet
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.MainSavePet.#ctor(System.Collections.Generic.List{System.Int32})")]

// ManageAI
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ManageAI.time")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ManageAI.timeInit")]

// ManageFood
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ManageFood.upgradeEffectTemplate")]

// ManageLike
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.ManageLike.ShowLikeEffect(System.Int32)")]

// ModelBooster
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ModelBooster.imgBG")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ModelBooster.imgIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ModelBooster.imgLock")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ModelBooster.imgPlus")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ModelBooster.imgQuanity")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ModelBooster.txtQuantity")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ModelBooster.txtUnlockLevel")]

// MorgameManage

// MoveOrder
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.MoveOrder.onComplete")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.MoveOrder._target")]

// MultipleCoins
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.MultipleCoins.posArr")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.MultipleCoins.arrow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.MultipleCoins.multiple")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.MultipleCoins.multipleText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.MultipleCoins.speed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.MultipleCoins.watchAdBtn")]

// NeedBuyCus
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.NeedBuyCus.intance")]

// NeedBuyTimes
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.NeedBuyTimes.intance")]

// NewAnimalScript
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.NewAnimalScript.animal_List")]

// NewItemValue
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.NewItemValue.count")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.NewItemValue.numberText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.NewItemValue.reception_Sprite")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.NewItemValue.thisImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.NewItemValue.type")]

// NewRestaurant
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.NewRestaurant.step")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.NewRestaurant.this_text")]

// NotEnoughPrompt
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.NotEnoughPrompt.text_")]

// OfferControls
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.OfferControls.#ctor(Mossbell.Engine.Image,Mossbell.Engine.Label,Mossbell.Engine.Label,Mossbell.Engine.Label,Mossbell.Engine.Button,Mossbell.Engine.Button,Mossbell.Engine.Button,Mossbell.Engine.Button,Mossbell.Engine.Button,Mossbell.Engine.Image,Mossbell.Engine.Label)")]

// OvenStatus
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.OvenStatus.doorsClose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.OvenStatus.doorsOpen")]

// PackTab
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PackTab._scroll")]

// PauseGameControll
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PauseGameControll._warning")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PauseGameControll.isInstant")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PauseGameControll.isMusic")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PauseGameControll.isOpenNotifi")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PauseGameControll.isSound")]

// Pet_Save
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Pet_Save.mainSave_Pet")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Pet_Save.mainSavePet")]

// Pet_This
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Pet_This.species")]

// Pet_Value
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Pet_Value.cn_message")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Pet_Value.cn_name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Pet_Value.en_message")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Pet_Value.en_name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Pet_Value.jap_message")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Pet_Value.jap_name")]

// PetFigure
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetFigure.frontView")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetFigure.id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetFigure.sideView")]

// PetTuJian
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.all_DogPet")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.all_KittyPet")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.create_dog_index")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.create_dog_pos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.create_kitty_index")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.create_kitty_pos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.dog_Button")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.dog_Content")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.dog_Panel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.isPetPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.kitty_Button")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.kitty_Content")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.kitty_Panel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.shanXingXing")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian.tanchuang")]

// PetTuJian_TanChuang
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian_TanChuang.icon_pos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian_TanChuang.message")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PetTuJian_TanChuang.name_text")]

// PianTouDongHua
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PianTouDongHua.emo_text")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PianTouDongHua.good_idea_bubble")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PianTouDongHua.good_idea_light")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PianTouDongHua.num")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PianTouDongHua.one_or_two")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PianTouDongHua.piantou")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PianTouDongHua.piantou_2")]

// Plate
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Plate.foodtype")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Plate.icon")]

// PlayPoin
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.PlayPoin.tween")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.PlayPoin.playNow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PlayPoin.timeDelay")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PlayPoin.timeDie")]

// PlayPoin2
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.PlayPoin2.playPoin1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.PlayPoin2.playPoin2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.PlayPoin2.playPoin3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PlayPoin2.poin1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PlayPoin2.poin2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PlayPoin2.poin3")]

// PopupHeart
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.PopupHeart.dt")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PopupHeart.btnClose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PopupHeart.btnWatch")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PopupHeart.txtTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PopupHeart.video")]

// PopupPause
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.PopupPause.btnNo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.PopupPause.btnNoLost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.PopupPause.btnYes")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.PopupPause.btnYesLost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PopupPause.txtLevel")]

// PortionTray
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PortionTray.icons")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.PortionTray.locks")]

// PressChain
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.PressChain.tween")]

// ProcessLoading
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ProcessLoading.loadingScene")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ProcessLoading.canChangeSence")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ProcessLoading.txtProgress")]

// ProductObject
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.ProductObject.hideRound(System.String)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ProductObject._clock")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ProductObject.currentPizzaID")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ProductObject.numFried")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ProductObject.ua")]

// RanDomRewardVideo
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RanDomRewardVideo._target")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RanDomRewardVideo.coins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RanDomRewardVideo.numberCoin")]

// RecommendUI
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RecommendUI.ad_close")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RecommendUI.ad_open")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RecommendUI.appIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RecommendUI.appIcons")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RecommendUI.closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RecommendUI.closed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RecommendUI.container")]

// Recommond
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Recommond.recommondLink")]

// RemoteImage
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.RemoteImage.m_Img")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.RemoteImage.m_OriginSprite")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RemoteImage.m_MinSize")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RemoteImage.m_URL")]

// RemoteSprite
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RemoteSprite.url")]

// ReplaceChange
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ReplaceChange.kuang_retran")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ReplaceChange.retran")]

// ReplaceItem
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ReplaceItem.special_ItemName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ReplaceItem.special_ItemName1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ReplaceItem.special_ItemName2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.ReplaceItem.Judge_reception_Name(System.String[],System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.ReplaceItem.Replace_Value(System.Int32,System.String,Mossbell.Engine.Image,System.Boolean,Mossbell.Engine.Image)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.ReplaceItem.Replace_Value_Task(System.Int32,System.String,Mossbell.Engine.Image,Mossbell.Engine.SceneObject,System.Action,Mossbell.Engine.Image)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ReplaceItem.current_gold")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ReplaceItem.current_name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ReplaceItem.current_tower")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ReplaceItem.gold_text")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ReplaceItem.is_taskTalk_Show")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ReplaceItem.new_Skin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ReplaceItem.reception")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ReplaceItem.reception_Task")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ReplaceItem.reception_taskAction")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ReplaceItem.reception_two")]

// RequestResult
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.RequestResult.#ctor(System.Boolean,System.String)")]

// RescueOffer
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.RescueOffer.onClickBuy1Button")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.RescueOffer.onClickBuy3Button")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RescueOffer.priceBoost")]

// ResidentPet
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResidentPet.current_Onepos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResidentPet.current_Threepos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResidentPet.current_Twopos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResidentPet.current_Zeropos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResidentPet.is_walk")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResidentPet.tower")]

// ResourceGamePlayHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResourceGamePlayHandle.spriteNoBurn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResourceGamePlayHandle.spriteNoCusLeave")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResourceGamePlayHandle.spriteNoRecycle")]

// ResourceManager
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResourceManager.url_product")]

// ResoureMapHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.musicoff")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.musicon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.soundoff")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.soundon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteBBQ")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteBGGreen")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteBGPink")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteBurn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteCoin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteCustomer")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteDish")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteLike")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteLockBoost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteRecycle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteSeafoodRes")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteSteakHouse")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteUnlockBoost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ResoureMapHandle.spriteUnlockBoostjiu")]

// RewardGemAchi
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RewardGemAchi.numReward")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RewardGemAchi.txtReward")]

// RoomCus
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RoomCus.cus")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RoomCus.one_towerPos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RoomCus.two_towerPos")]

// RoomScript
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RoomScript.scroll")]

// RotateToTarget
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RotateToTarget.m_Target")]

// RotationImage
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.RotationImage.time")]

// SaveGG
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SaveGG.numCoin1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SaveGG.numCoin2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SaveGG.numGem1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SaveGG.numGem2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SaveGG.numLevel1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SaveGG.numLevel2")]

// ScaleByTwoFinger
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ScaleByTwoFinger.oldTouch1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ScaleByTwoFinger.oldTouch2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ScaleByTwoFinger.call_back")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ScaleByTwoFinger.game")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ScaleByTwoFinger.maxScale")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ScaleByTwoFinger.minScale")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ScaleByTwoFinger.touchTwo")]

// ScreenCapture
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ScreenCapture.instance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.ScreenCapture.getInstance")]

// SelectRestaurant
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.SelectRestaurant.initX")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SelectRestaurant.currentSelect")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SelectRestaurant.ispullorpush")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SelectRestaurant.pull")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SelectRestaurant.sp")]

// SelfDestroy
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SelfDestroy._uiGoal")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SelfDestroy.loadingOut")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SelfDestroy.time")]

// SetClose
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SetClose.par")]

// SetData
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SetData._loading")]

// SetPot
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SetPot.pot")]

// SettingControler
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SettingControler.btnGiftCode")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SettingControler.btnRateUs")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SettingControler.fbPageOpened")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SettingControler.iconGemPlus")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SettingControler.imgNotifi")]

// SettingLanguage
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.SettingLanguage.ResetButton(System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.SettingLanguage.showSetting")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SettingLanguage.lstObjCheck")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SettingLanguage.sprUnchoose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SettingLanguage.sprchoose")]

// ShengJiXingxing
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.ShengJiXingxing.OpenStar(System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShengJiXingxing.star")]

// ShopController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ShopController.is_BtnAudio")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController._topbar")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.btnBoost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.btnCoin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.btnGem")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.btnOK")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.gift_Game")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.groupCoin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.groupGem")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.groupReward")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.imgBG")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.imgBlack")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.isBuyHeart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.isShowShopDone")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.spriteDeselectBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.spriteSelectBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.tabBoost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.tabCoin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.tabGem")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.tabIAPHandle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.txtCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.txtGems")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.txtNumCoinIAP")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShopController.txtNumGemIAP")]

// ShowCoins
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ShowCoins.txtCoins")]

// Singleton<T>
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Singleton`1.m_Instance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Singleton`1.m_Lock")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.Singleton`1.m_ShuttingDown")]

// snow
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Mossbell.Game.snow")]

// SodaStatus
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SodaStatus.flows")]

// SpinWheel
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel._audioSource")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel.btnClose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel.btnOK")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel.btnSpin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel.gift")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel.groupReward")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel.imgBlack")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel.index")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel.lstTxtReward")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel.objSpinCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel.spinAray")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel.txtCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel.txtContent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpinWheel.txtFree")]

// SpotlightMask
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpotlightMask.center")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpotlightMask.diameter")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SpotlightMask.target")]

// StarEffect
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.StarEffect.time")]

// starFxController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.starFxController.currentDelay")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.starFxController.currentEa")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.starFxController.delay")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.starFxController.ea")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.starFxController.isEnd")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.starFxController.myStarFxController")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.starFxController.starFX")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Mossbell.Game.starFxController")]

// StarterPackControler
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.StarterPackControler.closeStarterPack")]

// StartGame
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.StartGame.title")]

// StatusObject
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.StatusObject.dishes")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.StatusObject.SetScaleItem(System.Int32,System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.StatusObject.bowlImages")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.StatusObject.cakes")]

// SwitchesPopup
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SwitchesPopup.btnMusic")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.SwitchesPopup.btnSound")]

// TalkPanel
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TalkPanel.isWin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TalkPanel.speedCn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TalkPanel.speedEn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TalkPanel.step")]

// TalkText.TalkValueText
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TalkText.TalkValueText.cnDuiHua")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TalkText.TalkValueText.enDuiHua")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TalkText.TalkValueText.japDuiHua")]

// TaskAward
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TaskAward.One_Unlock_Change(Mossbell.Engine.SceneObject,Mossbell.Engine.SceneObject,System.Int32,System.Int32,System.Boolean)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TaskAward.Three_Unlock_Change(Mossbell.Engine.SceneObject,Mossbell.Engine.SceneObject,System.Int32,System.Int32,System.Boolean)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TaskAward.Two_Unlock_Change(Mossbell.Engine.SceneObject,Mossbell.Engine.SceneObject,System.Int32,System.Int32,System.Boolean)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TaskAward.Unlock_Change(System.Int32,Mossbell.Engine.SceneObject,Mossbell.Engine.SceneObject,System.Int32,System.Int32,System.Boolean)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TaskAward.Zero_Unlock_Change(Mossbell.Engine.SceneObject,Mossbell.Engine.SceneObject,System.Int32,System.Int32,System.Boolean)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskAward.cake_Unlock")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskAward.cake_no_Unlock")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskAward.dog_Array")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskAward.fog")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskAward.fog_Template")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskAward.kitty_Array")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskAward.paopao")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskAward.paopao_Prefabs")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskAward.shan")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskAward.shan_Prefabs")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskAward.taskTalk")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskAward.xingxing")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskAward.xingxing_Template")]

// TaskEntry
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskEntry.action_new")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskEntry.can")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskEntry.can_num")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskEntry.icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskEntry.id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskEntry.name_")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskEntry.name_str")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskEntry.replaceItem")]

// TaskScript
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TaskScript.testtt")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.can_Template")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.can_icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.can_jia")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.can_text")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.create_ThisTask")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.exit_btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.first_task")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.gift_Preview")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.gift_Preview_game")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.gift_box")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.room_name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.shouji_Slider")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.taskTalk")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskScript.to_do")]

// TaskTalk
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskTalk.isHide")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskTalk.japDuiHua")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskTalk.special")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskTalk.talk_text")]

// TaskTalkNew
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskTalkNew.cusTalkText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskTalkNew.cusTalk_hint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskTalkNew.fireworks")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskTalkNew.lead_TalkText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskTalkNew.lead_hint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskTalkNew.role")]

// TaskValue
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskValue.cakeCannum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskValue.cakeIcon_Sprite")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskValue.cakeTask_NameCn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskValue.cakeTask_NameEn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TaskValue.cakeTask_NameJap")]

// Teapot
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Teapot.flow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Teapot.flowing")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Teapot.tea")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Teapot.teacup")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Teapot.teacupFull")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Teapot.teapot")]

// TextEffect
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TextEffect.btnOK")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TextEffect.icon")]

// TextTables
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TextTables.dictToOGobj(System.Collections.Generic.IReadOnlyDictionary{System.String,System.String})")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TextTables.dictToString(System.Collections.Generic.IReadOnlyDictionary{System.String,System.String})")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TextTables.getItem(System.String,System.String,System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TextTables.getTable``1(System.Collections.Generic.List{``0},System.Int32,System.Int32,System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TextTables.insertTable``1(System.Collections.Generic.List{``0},System.Int32,System.Int32,System.Int32,``0)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TextTables.jsonParseTo(System.String,System.String,System.String,System.String)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TextTables.lengthSplit(System.String,System.String)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TextTables.noItemsTable``1(System.Collections.Generic.List{``0},System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TextTables.removeTable``1(System.Collections.Generic.List{``0},System.Int32,System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TextTables.replaceTable``1(System.Collections.Generic.List{``0},System.Int32,System.Int32,System.Int32,``0)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TextTables.subString(System.String,System.Int32,System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TextTables.unicodeDec(System.String)")]

// ThanksUpdate
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ThanksUpdate.numberReward")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ThanksUpdate.textContent")]

// ThisLevel
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ThisLevel.can")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ThisLevel.id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ThisLevel.isCan")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ThisLevel.isLock")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ThisLevel.levelText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ThisLevel.levelmanage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ThisLevel.lv")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.ThisLevel.star")]

// TiYanBtn
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TiYanBtn.testsss")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TiYanBtn.sevemDay")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TiYanBtn.star_circle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TiYanBtn.time_text")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TiYanBtn.tiyanDown")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TiYanBtn.tiyanshow")]

// TiYanScript
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TiYanScript.all_level")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TiYanScript.current_level")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TiYanScript.tiyangift")]

// Toolbar
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Toolbar.can_NotEnough")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Toolbar.can_jia")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Toolbar.gold_NotEnough")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Toolbar.tili_Immortal_text")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.Toolbar.tili_NotEnough")]

// TopBar
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TopBar.firstShow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TopBar.instance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TopBar.isCombo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TopBar.isTypeLevelTimes")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TopBar.totalTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TopBar.tween")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TopBar.tween1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TopBar.under5s")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TopBar.zoomV")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TopBar.showTimeCusLevel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TopBar.updateProgressCoin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TopBar.updateProgressGem")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TopBar.updateProgressHeart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.bg_iconFinish")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.canIcons")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.comboEffects")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.comboEffectsRing")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.comboLight")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.iconCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.iconFinish")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.imgCoin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.imgStar1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.imgStar2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.imgStar3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.imgType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.timeBGProgress")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.timeProgress")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.txtCUS_NUM")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBar.txtCoins")]

// TopBarMap
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TopBarMap.countTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TopBarMap.countTimeHeart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TopBarMap.dtHeart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TopBarMap.updateCoinGem")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TopBarMap.updateHeart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap._canvasCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap._canvasGems")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap._setting")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap.btnAddHeart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap.btnHeart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap.iconHeart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap.moreBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap.popupVideo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap.popupVideoFree")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap.sprHeart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap.sprHeartInfinity")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap.txtCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap.txtCommentHeart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap.txtGems")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap.txtHeart")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TopBarMap.txtTimeHeart")]

// TutorialClick
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TutorialClick.isClick")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TutorialClick._textTus")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TutorialClick._typeClick")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TutorialClick.txtTutorial")]

// TutorialHC
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TutorialHC.experienceTurStep")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.TutorialHC.isSelectBar")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.TutorialHC.onCompleteTutorialCupcake")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.TutorialHC._panel")]

// UIAvatarAnimation
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.UIAvatarAnimation.tween")]

// UIBubbleHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIBubbleHandle.timeTween")]

// UIChanceHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.UIChanceHandle.onClickBuyButton")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIChanceHandle.imgIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIChanceHandle.levelType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIChanceHandle.spriteNoBurn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIChanceHandle.spriteNoCusLeave")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIChanceHandle.spriteNoRecycle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIChanceHandle.txtTitle")]

// UIClickHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.UIClickHandle.nowvector3")]

// UICongratulationHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.UICongratulationHandle.rewardCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.UICongratulationHandle.rewardGems")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UICongratulationHandle.btnClam")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UICongratulationHandle.btnOK")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UICongratulationHandle.groupGem")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UICongratulationHandle.groupReward")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UICongratulationHandle.groupcoin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UICongratulationHandle.idLevel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UICongratulationHandle.txtRewardCoin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UICongratulationHandle.txtRewardGem")]

// UICupcakePopupEffectHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UICupcakePopupEffectHandle.btnClose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UICupcakePopupEffectHandle.btnOK")]

// UIDefaultMask
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.UIDefaultMask.current")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.UIDefaultMask.yVelocity")]

// UIEffectButton
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.UIEffectButton.tween")]

// UIGamePlayHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.canvas")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.challengeUi")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.gameLost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.gamePause")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.gameWin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.gold_NotEnough")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.loading")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.needBuyCus")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.needBuyTimes")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.shopController")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.timeUpUi")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.topBar")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.uiChanceHandle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.uiGoal")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGamePlayHandle.warningAds")]

// UIGoal
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGoal.iconType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGoal.imgBG")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGoal.imgCondition")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGoal.imgType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGoal.title")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGoal.txtCondition")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGoal.txtCusNum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGoal.txtIsFinish")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIGoal.upPosY")]

// UIGoalHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.UIGoalHandle.showRecommendBubble")]

// UIMoreGameHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIMoreGameHandle.appid")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIMoreGameHandle.appid_ios")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIMoreGameHandle.btnClose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIMoreGameHandle.btnPlayNow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIMoreGameHandle.reSprites")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIMoreGameHandle.reSprites_ios")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIMoreGameHandle.reimageContainer")]

// UINaviagteButtonHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.UINaviagteButtonHandle.scrollPos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.UINaviagteButtonHandle.scrollToBBQ")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.UINaviagteButtonHandle.scrollToBurger")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.UINaviagteButtonHandle.scrollToComingSoon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.UINaviagteButtonHandle.scrollToSeafood")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.UINaviagteButtonHandle.scrollToSteakHouse")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UINaviagteButtonHandle.cupcakeWarning")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UINaviagteButtonHandle.exitBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UINaviagteButtonHandle.imgBlack")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UINaviagteButtonHandle.isShown")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UINaviagteButtonHandle.navPanelTransform")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UINaviagteButtonHandle.scrollMap")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UINaviagteButtonHandle.showWarning")]

// UINoInternetHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UINoInternetHandle.btnOK")]

// UIPopupInfo
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIPopupInfo.imgBlack")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIPopupInfo.imgIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIPopupInfo.txtContent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIPopupInfo.txtName")]

// UIRestaurantInfo
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIRestaurantInfo.btnOK")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIRestaurantInfo.imgRestaurant")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIRestaurantInfo.txtContent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIRestaurantInfo.txtRestaurant")]

// UIUpgradeHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.UIUpgradeHandle.isClosePopup")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIUpgradeHandle._scroll")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIUpgradeHandle.btnClose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIUpgradeHandle.imgBG")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIUpgradeHandle.imgBlack")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIUpgradeHandle.index")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIUpgradeHandle.min")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIUpgradeHandle.txtCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIUpgradeHandle.txtGems")]

// UIWarningHandle
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.UIWarningHandle.tdy")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIWarningHandle.btnClose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIWarningHandle.btnOK")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIWarningHandle.imgBlack")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UIWarningHandle.txtContent")]

// UpgradeManage

// UpgradeValueRow
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UpgradeValueRow.imgType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UpgradeValueRow.txtTitle")]

// UpLv
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UpLv.info")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UpLv.restaurant")]

// UserInfoUIController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UserInfoUIController.canvas")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UserInfoUIController.imageAvatar")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UserInfoUIController.nodeLogined")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UserInfoUIController.nodeNotLogin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UserInfoUIController.prefabNoInternetConnect")]

// UserProgressInfo
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.UserProgressInfo.clickChoiceProgress")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UserProgressInfo.avatar")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UserProgressInfo.btnChoice")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UserProgressInfo.lbCoin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UserProgressInfo.lbGem")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UserProgressInfo.lbLastTimeActive")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UserProgressInfo.lbLevelMax")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UserProgressInfo.type")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.UserProgressInfo.user_data")]

// WarningAds
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WarningAds.btnCance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WarningAds.btnCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WarningAds.btnGem")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WarningAds.btnOK")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WarningAds.txtCoins")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WarningAds.txtContinue")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WarningAds.txtGems")]

// WarningManage
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.WarningManage.btnNoClick")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.WarningManage.btnYesClick")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WarningManage._buyBosster")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WarningManage.btnNo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WarningManage.btnOK")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WarningManage.btnYes")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WarningManage.txtTitle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WarningManage.txtWarning")]

// WatchAd
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WatchAd._panel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WatchAd.btnWatch")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Mossbell.Game.WatchAd.imgBlack")]

// WatchVideoBubble
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.WatchVideoBubble.hideBubble")]

// ZoomBtn
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Mossbell.Game.ZoomBtn.tween")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Mossbell.Game.ZoomBtn.playBtn")]
