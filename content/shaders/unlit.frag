// Texture times vertex colour times _Color, without light or fog.
// names: Unlit/Transparent Colored
// blend: alpha
// sides: both
#include "scene.glsl"

in vec2 uv;
in vec4 tint;

uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);

void main() {
    pixel = texture(_MainTex, uv) * premultiplied(tint * _Color) * opacity;
}
