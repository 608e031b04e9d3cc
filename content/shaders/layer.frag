// A painted layer of scenery, which cross-fades between two pictures.
// names: Custom/WC_Sky
// vertex: layer
// blend: alpha
// sides: both
// fixes: _Blend 0 1
// edges: none
in vec4 uvs;
flat in vec4 tint;
out vec4 pixel;

uniform sampler2D _MainTex;
uniform sampler2D _Texture2;
uniform float _Blend = 0.0;

void main() {
    float second = clamp(_Blend, 0.0, 1.0);
    vec4 color = vec4(0.0);
    if (second < 1.0)
        color = textureLod(_MainTex, uvs.xy, 0.0) * (1.0 - second);
    if (second > 0.0)
        color += textureLod(_Texture2, uvs.zw, 0.0) * second;
    pixel = color * tint;
}
