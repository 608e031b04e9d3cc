// names: Unilt/ScreenWaterDropEffect
// vertex: screen
in vec2 uv;
out vec4 pixel;

uniform sampler2D _MainTex;
uniform sampler2D _ScreenWaterDropTex;
uniform float _CurTime = 0.0;
uniform float _Distortion = 8.0;
uniform float _SizeX = 1.0;
uniform float _SizeY = 1.0;
uniform float _DropSpeed = 1.3;

void main() {
    vec2 onTile = uv * vec2(_SizeX, 1.775 * _SizeY) + vec2(0.0, _CurTime * _DropSpeed * 0.04);
    vec3 drop = textureLod(_ScreenWaterDropTex, onTile, 0.0).rgb;
    vec2 bend = (drop.rg * 2.0 - 1.0) * drop.b;
    float strength = min(8.0 / _Distortion, 1.0);
    vec3 colour = textureLod(_MainTex, uv - bend * 0.05 * strength, 0.0).rgb;
    float glint = smoothstep(0.35, 0.7, dot(bend, vec2(-0.5, -0.85)));
    pixel = vec4(colour + (glint * 0.3 - dot(bend, bend) * 0.1) * strength, 1.0);
}
