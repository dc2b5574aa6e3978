<?xml version="1.0" encoding="UTF-8"?>
<tileset name="items" tilewidth="32" tileheight="32" tilecount="19" columns="0">
  <tile id="0" type="Attract">
    <properties>
      <property name="sort" value="1"/>
    </properties>
    <image width="32" height="32" source="items/Attract.png"/>
  </tile>
  <tile id="1" type="Stungun">
    <properties>
      <property name="sort" value="1"/>
      <property name="duration" value="2"/>
    </properties>
    <image width="32" height="32" source="items/Stungun.png"/>
  </tile>
  <tile id="2" type="Shotgun">
    <properties>
      <property name="sort" value="1"/>
    </properties>
    <image width="32" height="32" source="items/Shotgun.png"/>
  </tile>
  <tile id="3" type="Dig">
    <properties>
      <property name="sort" value="2"/>
      <property name="shots" value="3"/>
    </properties>
    <image width="32" height="32" source="items/Dig.png"/>
  </tile>
  <tile id="6" type="MindControl">
    <properties>
      <property name="sort" value="1"/>
      <property name="duration" value="2"/>
    </properties>
    <image width="32" height="32" source="items/MindControl.png"/>
  </tile>
  <tile id="7" type="Swap">
    <properties>
      <property name="sort" value="1"/>
    </properties>
    <image width="32" height="32" source="items/Swap.png"/>
  </tile>
  <tile id="8" type="Werewolf">
    <properties>
      <property name="sort" value="1"/>
      <property name="duration" value="3"/>
    </properties>
    <image width="32" height="32" source="items/Werewolf.png"/>
  </tile>
  <tile id="10" type="Jump">
    <properties>
      <property name="sort" value="1"/>
      <property name="range" value="2"/>
    </properties>
    <image width="32" height="32" source="items/Jump.png"/>
  </tile>
  <tile id="11" type="Stealth">
    <properties>
      <property name="sort" value="1"/>
      <property name="duration" value="3"/>
    </properties>
    <image width="32" height="32" source="items/Stealth.png"/>
  </tile>
  <tile id="12" type="Slash">
    <properties>
      <property name="sort" value="4"/>
    </properties>
    <image width="32" height="32" source="items/Slash.png"/>
  </tile>
  <tile id="14" type="Ghost">
    <properties>
      <property name="sort" value="1"/>
    </properties>
    <image width="32" height="32" source="items/Ghost.png"/>
  </tile>
  <tile id="19" type="Trap">
    <properties>
      <property name="sort" value="0"/>
      <property name="shots" value="1"/>
    </properties>
    <image width="32" height="32" source="items/Trap.png"/>
  </tile>
  <tile id="20" type="Scare">
    <properties>
      <property name="sort" value="1"/>
    </properties>
    <image width="32" height="32" source="items/Scare.png"/>
  </tile>
  <tile id="21" type="SideSlash">
    <properties>
      <property name="sort" value="4"/>
    </properties>
    <image width="32" height="32" source="items/SideSlash.png"/>
  </tile>
  <tile id="22" type="CopKiller">
    <properties>
      <property name="sort" value="2"/>
      <property name="shots" value="1"/>
    </properties>
    <image width="32" height="32" source="items/CopKiller.png"/>
  </tile>
  <tile id="23" type="Machete">
    <properties>
      <property name="sort" value="4"/>
    </properties>
    <image width="32" height="32" source="items/Machete.png"/>
  </tile>
  <tile id="24" type="Spear">
    <properties>
      <property name="sort" value="1"/>
    </properties>
    <image width="32" height="32" source="items/Spear.png"/>
  </tile>
  <tile id="25" type="SpikedBat">
    <properties>
      <property name="sort" value="4"/>
    </properties>
    <image width="32" height="32" source="items/SpikedBat.png"/>
  </tile>
  <tile id="26" type="ThrowingKnife">
    <properties>
      <property name="sort" value="0"/>
      <property name="shots" value="3"/>
    </properties>
    <image width="32" height="32" source="items/ThrowingKnife.png"/>
  </tile>
</tileset>
