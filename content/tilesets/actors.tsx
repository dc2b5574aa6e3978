<?xml version="1.0" encoding="UTF-8"?>
<tileset name="actors" tilewidth="32" tileheight="32" tilecount="11" columns="0">
  <tile id="0" type="Crewman">
    <image width="32" height="32" source="actors/Crewman.png"/>
  </tile>
  <tile id="8" type="Victim1">
    <image width="32" height="32" source="actors/Victim1.png"/>
  </tile>
  <tile id="9" type="SwatCop">
    <image width="32" height="32" source="actors/SwatCop.png"/>
  </tile>
  <tile id="10" type="DumbCop">
    <image width="32" height="32" source="actors/DumbCop.png"/>
  </tile>
  <tile id="11" type="Ghost">
    <image width="32" height="32" source="actors/Ghost.png"/>
  </tile>
  <tile id="12" type="Cat">
    <image width="32" height="32" source="actors/Cat.png"/>
  </tile>
  <tile id="13" type="Victim2">
    <image width="32" height="32" source="actors/Victim2.png"/>
  </tile>
  <tile id="18" type="Blast">
    <image width="32" height="32" source="actors/Blast.png"/>
  </tile>
  <tile id="19" type="RedBlock">
    <image width="32" height="32" source="actors/RedBlock.png"/>
  </tile>
  <tile id="20" type="BlueBlock">
    <image width="32" height="32" source="actors/BlueBlock.png"/>
  </tile>
  <tile id="21" type="GreenBlock">
    <image width="32" height="32" source="actors/GreenBlock.png"/>
  </tile>
</tileset>
