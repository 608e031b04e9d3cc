// names: Tavrin/ImageEffect/Unlit/BlurBox
// vertex: screen
in vec2 uv;
out vec4 pixel;

uniform sampler2D _MainTex;
uniform float _Offset = 0.5;

void main() {
    vec2 reach = _Offset / vec2(textureSize(_MainTex, 0));
    vec2 across = vec2(reach.x, -reach.y);
    pixel = 0.25 * (textureLod(_MainTex, uv - reach, 0.0) + textureLod(_MainTex, uv + reach, 0.0)
        + textureLod(_MainTex, uv - across, 0.0) + textureLod(_MainTex, uv + across, 0.0));
}
