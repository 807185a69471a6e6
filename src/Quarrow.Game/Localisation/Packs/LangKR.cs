/*
 * Supplies the Korean wording of the game's interface, as a sealed subclass of Lang that overrides
 * one property per text. Code holding a Lang reference reads a property by name and gets this
 * class's string through virtual dispatch. Each getter returns a constant, so nothing is loaded or
 * cached and no order of calls matters. The texts still depend on one another, because several
 * quote a button label, a quality level or a game rule that another property also states, and the
 * compiler checks none of that. ZoneTitle isn't overridden here, so the base implementation builds
 * the region heading.
 */
namespace Quarrow.Game.Localisation.Packs;

/// <summary>The Korean texts.</summary>
public sealed class LangKR : Lang
{
    public override string kristalharcamakeminmi => "크리스탈을 사용해 바로 완공할까요?";
    public override string sureyibekleme => "크리스탈을 쓰거나 광고를 보면 기다리지 않아도 돼요.";
    public override string Ayarlar => "설정";
    /// <summary>
    /// Points the player to a button by its label, the dotted capital İ, and by its place beside
    /// the Savetext button. That letter isn't part of Hangul, so the font that draws this text
    /// needs its glyph too.
    /// </summary>
    public override string Subtitleayarlar => "클라우드를 처음 사용한다면 저장 옆의 İ 버튼을 눌러 안내를 따라 주세요.";
    public override string Rateus => "평가하기";
    public override string MusicandSoundEffecT => "효과음 및 음악";
    public override string GraphicQuality => "그래픽 품질";
    public override string CloudSaveLoad => "클라우드 저장";
    public override string usernametext => "사용자 이름";
    public override string Pincodetext => "PIN 코드";
    public override string Savetext => "저장";
    /// <summary>
    /// infoCloudLoadSubtitle tells the player to press the button with this word, and
    /// infoCloudSaveSubtitle does the same with Savetext. The labels are retyped in those
    /// sentences, not inserted, so a new label has to be copied there by hand.
    /// </summary>
    public override string Loadtext => "다운로드";
    public override string BirHataOldu => "입력한 정보를 확인해 주세요.";
    public override string LanguageSupport => "언어 및 지원";
    public override string Supportext => "고객 지원";
    public override string NotificationText => "오프라인 수익 알림";
    public override string Digerleri => "기타";
    public override string low => "낮음";
    /// <summary>
    /// infografiksubtitle advises switching to this level by name, and it quotes the word of high
    /// as well. Rename a level here and the advice points to a choice the player can't find.
    /// </summary>
    public override string mid => "보통";
    public override string high => "최고";
    public override string infografiktitle => "최고 그래픽";
    /// <summary>
    /// The two literals are joined at compile time, so the split costs nothing at run time and puts
    /// no line break into the text. The space that opens the second piece is needed: without it the
    /// end would read "수있어요" as one word.
    /// </summary>
    public override string infografiksubtitle =>
        "최고 그래픽에서는 배터리가 더 빨리 닳고 기기가 조금 뜨거워질 수 있어요. 보통으로 바꾸면 발열 없이 더 오래 즐길 수"
        + " 있어요.";
    public override string RateusTitle => "평가해 주세요!";
    public override string RateUsSubtitle => "사장님과 함께해서 즐거워요. 게임이 마음에 드셨다면 의견을 들려주세요!";
    public override string RateusBtnText => "좋아요";
    public override string infoboxeklendi => "획득";
    public override string infoboxcrystal => "수집";
    public override string infoboxunlu => "황금 고래가 나타났어요.";
    public override string infoboxgorevtamamlandi => "임무를 하나 완료했어요.";
    public override string instaTitle => "팔로우하세요";
    /// <summary>
    /// Opens with "and" because it reads on from instaTitle. The 50 is typed into the sentence, so
    /// it has to be kept equal to the number of crystals the game really gives.
    /// </summary>
    public override string instaSubtitle => "그리고 크리스탈 50개 획득";
    public override string infoCloudtitle => "클라우드 저장";
    public override string infoCloudSubtitle =>
        "진행 상황을 클라우드에 저장하면 언제든 내려받거나 다른 기기로 옮겨 이어서 할 수 있어요.";
    public override string infoCloudSavetitle => "진행 상황 저장";
    public override string infoCloudSaveSubtitle => "새 계정을 만들려면 이름과 PIN 4자리를 입력한 후 저장 버튼을 누르세요.";
    public override string infoCloudLoadtitle => "진행 상황 다운로드";
    /// <summary>
    /// The PIN length of 4 is stated here and again in infoCloudSaveSubtitle. Both must agree with
    /// what the cloud form accepts.
    /// </summary>
    public override string infoCloudLoadSubtitle =>
        "등록된 계정을 다운로드하려면 이전에 입력한 이름과 PIN 코드 4자리를 입력한 후 다운로드 버튼을 누릅니다.";
    public override string leaderboardname => "이름 만들기";
    public override string namebutondone => "만들기";
    public override string youcantchange => "이름은 나중에 바꿀 수 없어요.";
    public override string leaderboardtitle => "명예의 전당";
    public override string reputationtitle => "명성";
    /// <summary>
    /// The rule told to the player is a product that is then added up: an activity worth 10 at
    /// quality 3 adds 30 to reputation, and the same activity at quality 4 adds 40.
    /// </summary>
    public override string reputationsubtitle =>
        "캠퍼의 모든 활동은 캠핑장 품질만큼 곱해져 명성 점수에 더해져요. 품질이 명성을 크게 좌우해요.";
    public override string kapatma => "불러오는 동안 게임을 끄지 마세요!";
    /// <summary>
    /// The numbered loading messages start at 2 in this class. The number belongs to the member
    /// name being overridden, so renumbering them here alone would stop the class from compiling.
    /// </summary>
    public override string yukleniyor2 => "명성 점수를 불러오는 중이에요.";
    public override string yukleniyor3 => "벽을 칠하는 중이에요";
    public override string yukleniyor4 => "영구 업그레이드를 적용하는 중이에요.";
    public override string yukleniyor5 => "임무를 확인하는 중이에요.";
    public override string yukleniyor6 => "개장 테이프를 자르는 중이에요.";
    public override string isim_dagbisikleti => "산악자전거";
    public override string isim_dagtirmanis => "등산";
    public override string isim_zipline => "집라인";
    public override string isim_bungee => "번지 점프";
    public override string isim_duvartirmanis => "암벽 등반";
    public override string isim_roller => "롤러코스터";
    public override string isim_ressam => "그림 마당";
    public override string build => "건설";
    public override string hire => "고용";
    public override string customer => "캠퍼";
    public override string upgrade => "업그레이드";
    public override string Pspeed => "처리 속도";
    public override string kazanc => "수익";
    public override string reklam => "홍보";
    public override string levelupgrade => "업그레이드 레벨";
    public override string kurulanyapi => "시설";
    public override string isealinan => "고용 인원";
    public override string totalproccess => "운영 속도";
    /// <summary>
    /// Korean uses 분 for both the full word and the short form, so this and dakikaKisa return the
    /// same text. Both overrides stay, because other languages tell them apart, as Spanish does
    /// with "Minutos" and "min".
    /// </summary>
    public override string dakikaUzun => "분";
    public override string dakikaKisa => "분";
    public override string merkezgiristitle => "접수처 업그레이드";
    public override string merkezgirisegitim => "직원 교육";
    public override string merkezgirisbuilding => "접수 직원";
    public override string merkezgirisbuildingsubtitle => "고용";
    public override string merkezgirisreklam => "홍보";
    public override string wctitle => "화장실";
    public override string wcgelistirme => "편안함";
    public override string wcbuild => "화장실 건설";
    public override string wcbuildsubtitle => "화장실 칸";
    public override string temizliktitle => "청소팀";
    public override string temizlikgelistir => "청소 도구";
    public override string temizlikcihire => "청소부";
    public override string temizlikcisubtitle => "새 청소부";
    public override string temizlikciyenimalzeme => "새 청소 도구";
    public override string camasirtitle => "빨래방";
    public override string camasirgelistir => "품질";
    public override string camasirbuild => "세탁기";
    public override string camasirsubtitle => "새 세탁기";
    public override string eglenceLockersubtitle => "건설 중";
    public override string eglenceLockerCrystalPay => "즉시 완공";
    /// <summary>
    /// The minus sign, the 10 and the unit form one fixed text, not built from dakikaKisa or from a
    /// duration. A different time cut means editing this string in each language.
    /// </summary>
    public override string eglenceLockerAdver10min => "- 10 분";
    public override string eglenceLockerWatchAd => "광고 보기";
    public override string eglencesatinalsubtitle => "캠핑장에 놀거리를 더해 보세요. 짓자마자 추가 수익이 생겨요.";
    public override string eglencesatinalbtn => "구매";
    public override string exchangereklamititle => "크리스탈 교환";
    public override string exchangereklamsubtitle => "크리스탈을 돈으로 바꿔 더 빨리 발전하세요.";
    public override string exchange => "교환";
    public override string hizmetkapasitesi => "수용 인원";
    public override string upgisletmeupgtext => "업그레이드";
    public override string upgisletmelevel => "레벨";
    public override string upgcesitliliktitle => "편안함";
    public override string upgegitimtitle => "개선";
    public override string cadirbuildtitle => "텐트 설치";
    public override string cadirbuildsubtitle => "이 지역에 새로운 3인용 텐트를 설치하세요.";
    public override string onenightearning => "1박 수익";
    public override string cadirbolgesi => "텐트존";
    public override string permanenttitle => "영구 업그레이드";
    /// <summary>
    /// Makes two promises: the gain is a percentage, and it survives a move to another region.
    /// gecissubtitle repeats the second one by exempting permanent upgrades from what is lost, so
    /// the two texts must change together.
    /// </summary>
    public override string permanentsubtitle => "여기서 한 업그레이드는 퍼센트로 영구 적용되며, 새 지역으로 옮겨도 유지돼요.";
    /// <summary>
    /// Same words as Pspeed but a separate property, here heading the permanent version of the
    /// upgrade. Changing one leaves the other as it is.
    /// </summary>
    public override string permanenthiztitle => "처리 속도";
    public override string permanenthizsubtitle => "지역의 처리 속도를 영구적으로 높여요.";
    public override string permanentbilettitle => "수입";
    public override string permanentbiletsubtitle => "지역의 수입을 영구적으로 늘려요.";
    public override string permanentreptitle => "명성";
    public override string permanentrepsubtitle => "얻는 명성 점수를 영구적으로 늘려요.";
    public override string permanentreklamttitle => "홍보";
    public override string permanentreklamsubtitle => "캠핑장 방문객 수를 영구적으로 늘려요.";
    public override string permanentinsanhiztitle => "캠퍼 속도";
    public override string permanentinsanhizsubtitle => "캠퍼의 이동 속도를 영구적으로 높여요.";
    public override string gecistitle => "새 캠핑 지역";
    public override string gecissubtitle =>
        "새 캠핑 지역으로 옮길 수 있어요. 영구 업그레이드를 뺀 모든 것을 잃고 처음부터 시작하지만, 돈을 더 많이 벌고 "
        + "새로운 곳에서 색다른 캠핑장을 꾸릴 수 있어요.";
    public override string sonraki => "다음";
    public override string sahili => "지역";
    public override string gecissahilsubtitle => "새 지역으로 가려면 일정 수의 캠퍼를 맞이해야 해요.";
    public override string profit => "이익";
    /// <summary>
    /// Ends in dots and holds no placeholder, so formatting this string can't insert the number of
    /// campers. The number has to be shown beside it.
    /// </summary>
    public override string yenibirgolgebtn => "새 지역까지 맞이해야 할 캠퍼 수...";
    public override string yenibolumyok => "새 지역은 다음 업데이트에서 추가돼요.";
    public override string MusicSwitch => "음악";
    public override string EffectsSwitch => "효과음";
    public override string LanguageTitle => "언어";
    public override string FollowLink => "팔로우";
    public override string PrivacyTitle => "개인정보";
    /// <summary>
    /// States how the game treats data: no ads, no analytics, the camp stored on this computer, and
    /// only the leaderboard and cloud able to send anything to a server. A change to any of these
    /// behaviours makes the text untrue, so revise it at the same time.
    /// </summary>
    public override string PrivacyText =>
        "Quarrow는 광고를 보여 주지 않고 분석 정보도 보내지 않아요. 캠핑장은 이 컴퓨터에 저장돼요."
        + " 순위표와 클라우드 시스템만 서버로 정보를 보낼 수 있어요.";
    public override string PrivacyPolicy => "개인정보 처리방침";
    public override string CreditsTitle => "만든 사람들";
    public override string CreditsText => "기획과 그림, 음악 모두 Quarrow 팀이 만들었어요. 플레이해 주셔서 고마워요!";
    public override string QuestsNone => "이 캠핑장은 모든 임무를 넘어섰어요. 받을 보상이 없어요.";
    public override string SubscribeTitle => "구독하기";
    /// <summary>
    /// Worded as an instruction to put a tent in the last area, although the member name sounds
    /// like a report of something already reached.
    /// </summary>
    public override string TentAreasReached => "마지막 텐트존에 텐트를 설치하세요.";
    public override string MoveCamp => "캠핑장 옮기기";
    /// <summary>
    /// The five region names leave out the general word for a region, which sahili holds. Adding 지역
    /// to a name would repeat the word wherever the two are shown together.
    /// </summary>
    public override string RegionPineCove => "소나무 만";
    public override string RegionPalmLagoon => "야자수 석호";
    public override string RegionAutumnFjord => "가을 피오르";
    public override string RegionRedRockOasis => "붉은 바위 오아시스";
    public override string RegionBlossomVolcano => "벚꽃 화산";
    public override string rewardadstitle1 => "황금 고래";
    public override string rewardadstitle2 => "당일 방문객";
    public override string rewardadssubtitle1 => "광고를 보고 황금 고래의 선물을 받으세요.";
    public override string rewardadssubtitle2 => "짧은 광고를 보면 방문객이 몰려와요.";
    public override string rewardadstitle3 => "기다림은 끝!";
    public override string rewardadssubtitle3 => "광고를 보고 처리 속도를 높이세요.";
    public override string rewardadstitle4 => "높은 수입";
    public override string rewardadssubtitle4 => "비디오 광고를보고 2X 수익을 얻으십시오.";
    public override string rewardadstitle5 => "해돋이";
    public override string rewardadssubtitle5 => "광고를 보면 바로 아침이 밝아요.";
    /// <summary>
    /// Equal to rewardadstitle5 but read separately, so a new name for the sunrise reward has to be
    /// entered twice.
    /// </summary>
    public override string rewardadssubtitle5reward => "해돋이";
    public override string maybelater => "나중에";
    /// <summary>
    /// Names the reward and not the ad, unlike eglenceLockerWatchAd, which tells the player to
    /// watch one. Go by the text, not the member name, when choosing between them.
    /// </summary>
    public override string watchads => "보상 받기";
    public override string musteri => "캠퍼";
    public override string beklemekyok => "120 초 최고 속도";
    public override string offlinetitle => "어서 오세요, 사장님!";
    public override string offlinesubtitle => "자리를 비우신 동안에도 캠핑장이 돈을 벌었어요.";
    public override string al2x => "2배 받기";
    public override string al3x => "3배 받기";
    public override string crystal20 => "20 크리스탈";
    /// <summary>
    /// The two-hour cap is plain text and limits nothing by itself. If the cap on offline earnings
    /// changes, this label has to follow.
    /// </summary>
    public override string offlinelimit => "최대 2시간";
    public override string asistan => "비서";
    public override string closetitle => "종료";
    public override string closesubtitle => "게임을 종료할까요?";
    public override string yes => "예";
    public override string no => "아니요";
    public override string gorevtitle => "임무";
    public override string gorevsubtitle => "임무를 완료하고 크리스탈을 모으세요. 완료할 때마다 새 임무가 생겨요.";
    public override string gorevtamamlandi => "임무를 완료했어요.";
    public override string collectgorev => "받기";
    public override string satisgorevtitle => "캠퍼 임무";
    public override string satisgorevsubtitle => "캠퍼를 맞이하세요.";
    public override string satilanyemegorevktitle => "식당";
    public override string satilanyemekgorevsubtitle => "식당에서 음식을 판매하세요.";
    /// <summary>
    /// The title speaks of the best tent area, while the subtitle accepts an upgrade to any of
    /// them. Both use the word that cadirbolgesi returns, so the player can match the quest to the
    /// screen.
    /// </summary>
    public override string encokupgradegorevtitle => "최고의 텐트존";
    public override string encokupgradegorevsubtitle => "아무 텐트존이나 업그레이드하세요.";
    public override string denizegireninsangorevtitle => "물놀이";
    public override string denizegireninsangorevsubtitle => "바다에서 수영한 캠퍼 수예요.";
    public override string wcgireninsangorevtitle => "화장실 이용";
    public override string wcgireninsangorevsubtitle => "화장실을 이용한 캠퍼 수예요.";
    public override string camasirgireninsangorevtitle => "빨래방";
    public override string camasirgireninsangorevsubtitle => "빨래를 한 캠퍼 수예요.";
    public override string restoranheadertitle => "식당";
    public override string Earnings => "수익";
    public override string Chair => "의자";
    public override string YemekCesitliliktitle => "메뉴 다양성";
    public override string MasaSatinaltitle => "피크닉 테이블";
    public override string MasaSatinalsubtitle => "새 테이블";
    public override string Yenibirseftitle => "조리대 설치";
    public override string Yenibirsefsubtitle => "새 조리대";
    public override string buy => "구매";
    /// <summary>
    /// The numbered guide texts follow the player's progress: first tent, arrivals, reception,
    /// cleaners, toilet, advertising and a farewell in guidetext7. The later ones announce single
    /// events such as a new tent area, the restaurant or the laundry. The number ties a text to its
    /// moment, so swapping two strings would give advice at the wrong time.
    /// </summary>
    public override string guidetext1 =>
        "어서 오세요, 사장님. 원하시던 캠핑장 터를 찾았어요. 할 일이 많으니 바로 시작해요. 먼저 첫 번째 텐트부터 설치해 "
        + "볼까요?";
    public override string guidetext2 =>
        "첫 번째 텐트가 성공적으로 설치되었습니다. 캠퍼들은 지금 도착할 수 있습니다. 오시는 분들은 보통 1~2일 머물고 하루"
        + " 숙박비를 내고 텐트를 치게 됩니다.";
    public override string guidetext3 =>
        "이제 접수처를 업그레이드할 차례예요. 직원을 교육해 봐요. 교육 효과는 새로 고용하는 직원에게도 적용돼요.";
    public override string guidetext4 =>
        "접수 직원이 교육을 마쳤어요. 이제 캠퍼들이 더 빨리 체크인할 수 있어요. 다음은 청소부를 교육해 봐요.";
    public override string guidetext5 => "좋아요! 그런데 캠핑장에 화장실이 없네요. 한 칸 지어 봐요. 돈도 벌 수 있을 거예요.";
    public override string guidetext6 =>
        "훌륭해요... 거의 다 됐어요. 캠핑장이 정말 멋지네요. 접수처에서 홍보하고 텐트를 늘리는 것도 잊지 마세요.";
    public override string guidetext7 => "사장님, 저는 이만 가 볼게요. 사장님이라면 분명 큰돈을 버실 거예요. 필요하시면 언제든 올게요.";
    /// <summary>
    /// States the unlocking rule: the fourth tent in an area reveals the next area, so three aren't
    /// enough. The 4 is typed in and must match the rule the game applies.
    /// </summary>
    public override string guidetext8 =>
        "사장님 제가 보기에는 새로운 텐트존이 오픈되었습니다. 거기에 텐트를 추가할 수도 있습니다. 한 지역에서 4개의 텐트를 "
        + "열면 새로운 지역이 노출된다는 사실을 기억하세요.";
    public override string guidetext9 => "사장님, 드디어 식당을 열 돈이 모였어요. 조리대를 설치해서 캠퍼들의 배를 든든히 채워 줘요.";
    public override string guidetext10 => "사장님, 바닷물만으로는 캠퍼들이 깨끗해지기 어려운가 봐요. 빨래방을 지어서 도와줘요.";
    public override string guidetext11 =>
        "예. 우리는 50명을 섬기며 첫 번째 선교 사업을 마쳤습니다. 이제 원하신다면 수정을 획득하고 새로운 임무를 잠금 "
        + "해제합시다.";
    public override string guidetext12 =>
        "사장님, 드디어 새 지역으로 갈 만큼 캠퍼를 맞이했어요. 위쪽 깃발 아이콘을 누르면 언제든 옮길 수 있어요.";
    public override string guidetext13 =>
        "새 지역에 오신 걸 환영해요, 사장님. 첫 텐트를 설치하고 시작해 봐요. 좋은 날들이 기다리고 있어요.";
    public override string nametitle => "캠핑장 이름 짓기";
    /// <summary>
    /// Gives the limit in written characters, and a Hangul syllable block counts as one: 소나무캠핑장 has
    /// six and just fits. The text only announces the limit; the input field has to enforce it.
    /// </summary>
    public override string namesubtitle => "최대 6자로 캠핑장 이름을 만드세요. 이 이름은 나중에 변경할 수 없습니다.";
    public override string done => "확인!";
    public override string Exchangetitle => "크리스탈 교환";
    public override string Exchangesubtitle => "크리스탈을 교환하면 앞으로 벌 돈을 클릭 한 번에 받을 수 있어요.";
    public override string exchange1title => "15분의 돈!";
    /// <summary>
    /// Here two hours measure future income paid out at once, not the time limit that offlinelimit
    /// states. The equal numbers are independent, so changing one rule doesn't call for editing the
    /// other text.
    /// </summary>
    public override string exchange2title => "2시간의 돈!";
    public override string gecisreklamsubtitle => "짧은 광고를 보고 보상을 받으세요.";
    public override string AddressNotSet => "이 페이지의 웹 주소가 설정되지 않았어요.";
    public override string GiftTitle => "선물이 도착했어요!";
    public override string SpinTitle => "스피드 휠";
    public override string SpinSubtitle => "캠핑장 전체를 세 배 빠르게 돌려 보세요!";
    public override string TimeAway => "자리를 비운 시간";
    /// <summary>
    /// For an unreadable save whose backup could be used. SaveBackupSetAside covers the reverse
    /// case, a good save with an unreadable backup, and SaveStartedAfresh the case where neither
    /// helps. Mixing them up would tell players the wrong thing about their progress.
    /// </summary>
    public override string SaveRestored => "저장 파일을 읽을 수 없어 백업에서 캠핑장을 복구했어요.";
    public override string SaveBackupSetAside =>
        "캠핑장은 안전하지만 백업 파일을 읽을 수 없었어요. 따로 보관하고 새 백업을 만들고 있어요.";
    public override string SaveStartedAfresh => "저장 파일이 손상되었고 백업도 없어 새 캠핑장을 시작해요. 손상된 파일은 따로 보관했어요.";
    public override string SaveValueUnreadable => "저장 파일의 일부를 읽을 수 없어 다른 값으로 바꿨어요. 캠핑장의 나머지는 안전해요.";
    /// <summary>
    /// Promises that saving will be tried again, so it suits a failure that is retried.
    /// SaveWriteRecovered is its counterpart once a later write succeeds.
    /// </summary>
    public override string SaveWriteFailed => "진행 상황을 저장할 수 없어요. 디스크 공간과 쓰기 권한을 확인해 주세요. 저장은 계속 시도할게요.";
    public override string SaveWriteRecovered => "진행 상황이 다시 저장되고 있어요.";
    /// <summary>
    /// Ends in a colon because the location of the details file is meant to follow. Without that
    /// addition the sentence stays incomplete.
    /// </summary>
    public override string UnexpectedError =>
        "문제가 생겼지만 캠핑장은 안전해요. 게임이 이상하게 동작하면 다시 시작해 주세요. 자세한 내용이 담긴 파일:";
    public override string OnThisComputer => "이 컴퓨터에만 저장돼요";
    public override string PleaseWait => "잠시만 기다려 주세요…";
    public override string ServerUnreachable => "서버에 연결할 수 없어요. 나중에 다시 시도하세요.";
    public override string ScoreNotPosted => "서버에 점수를 등록하지 못했어요.";
    public override string CloudSaved => "캠핑장을 저장했어요!";
    public override string CloudKeepPin => "다운로드하려면 사용자 이름과 PIN이 필요하니 꼭 기억하세요.";
    /// <summary>
    /// Speaks only of the name and PIN as a pair, so one message fits both an unknown name and a
    /// wrong PIN.
    /// </summary>
    public override string CloudUnknown => "이 사용자 이름과 PIN으로 저장된 캠핑장이 없어요.";
    public override string CloudTooManyTries => "시도 횟수가 너무 많아요. 몇 분 후에 다시 시도하세요.";
    /// <summary>
    /// Covers two causes, a damaged copy and one from a newer version, and says the current camp is
    /// unchanged. Show it only when nothing has been overwritten.
    /// </summary>
    public override string CloudBadCopy => "서버의 사본이 손상되었거나 더 새로운 버전이에요. 캠핑장은 그대로예요.";
    /// <summary>
    /// Implies an order of steps: the current camp is copied first and replaced only if that copy
    /// succeeds. The message is true only while the download keeps to that order.
    /// </summary>
    public override string CloudNoRoom => "현재 캠핑장의 사본을 만들 수 없어 교체하지 않았어요. 디스크를 확인하세요.";
}
