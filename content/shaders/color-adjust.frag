// vertex: screen
in vec2 uv;
out vec4 pixel;

uniform sampler2D _MainTex;
uniform float _Brightness = 1.0;
uniform float _Saturation = 1.0;
uniform float _Contrast = 1.0;
uniform vec4 _MainColor = vec4(1.0);
uniform float _ColorRange = 0.0;

void main() {
    vec3 colour = textureLod(_MainTex, uv, 0.0).rgb;
    colour = mix(vec3(dot(colour, vec3(0.21, 0.72, 0.07))), colour, _Saturation);
    colour = mix(vec3(0.5), colour, _Contrast) * _Brightness;
    // A part share gathers at the edges, so that the middle stays readable.
    float share = clamp(_ColorRange, 0.0, 1.0);
    share *= mix(share * share * share, 1.0, smoothstep(0.25, 0.7, distance(uv, vec2(0.5))));
    pixel = vec4(mix(colour, _MainColor.rgb, share), 1.0);
}
